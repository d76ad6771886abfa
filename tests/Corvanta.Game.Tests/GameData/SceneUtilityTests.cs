/*
 * Checks small scene helpers by building a few objects, letting the world step and reading the
 * result. Most of these components do their work during a step, so values are set first and
 * asserted after Step or StepSeconds. The last two tests call their helpers directly and need no
 * step.
 */
namespace Corvanta.Tests;

public class SceneUtilityTests : WorldTest
{
    /// <summary>
    /// The parent turns 90 degrees a second, so half a second gives 45, and it doubles its
    /// children's size. Its children must still show their own world angle, world scale and
    /// camera-facing direction.
    /// </summary>
    [Fact]
    public void Under_a_spinning_and_scaled_parent_each_part_keeps_what_it_fixes()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.EulerAngles = new(40, 10, 0);
        var parent = new SceneObject("Parent");
        parent.Transform.LocalScale = new(2);
        parent.Add(new AutoRotate { eulerAngles = new(0, 90, 0) });
        var level = parent.AddChild("Level").Add(new FixRotation { eulerAngles = new(0, 30, 0) });
        var small = parent.AddChild("Small").Add(new FixScale { scale = Vector3.One });
        var sign = parent.AddChild("Sign").Add(new Billboard { targetCamera = camera });

        StepSeconds(0.5f);

        Assert.Equal(45, parent.Transform.EulerAngles.Y, 0.1f);
        Assert.Equal(30, level.Transform.EulerAngles.Y, 0.1f);
        Assert.Equal(1, small.Transform.WorldScale.X, 0.001f);
        Assert.Equal(1, Vector3.Dot(camera.Transform.Forward, sign.Transform.Forward), 0.001f);
    }

    [Fact]
    public void A_camera_follows_the_lens_of_another()
    {
        var (from, to) = (new SceneObject("From").Add<Camera>(), new SceneObject("To").Add<Camera>());
        to.SceneObject.Add(new CopyCamera { copyFromCamera = from, copyToCamera = to });
        (from.FieldOfView, from.FarClipPlane, from.Orthographic) = (24, 77, true);
        Step();

        Assert.Equal((24, 77, true), (to.FieldOfView, to.FarClipPlane, to.Orthographic));
    }

    /// <summary>
    /// The order is the height times -100 without its fraction, so 1.234 gives -123.
    /// </summary>
    [Fact]
    public void A_lower_sprite_is_drawn_in_front()
    {
        var sprite = new SceneObject("Sprite").Add<SpriteRenderer>();
        sprite.SceneObject.Add<SortSpriteOrderY>();
        sprite.Transform.Position = new(0, 1.234f, 0);
        Step();

        Assert.Equal(-123, sprite.SortingOrder);
    }

    /// <summary>
    /// The ball starts 2 above the floor, and 1.5 seconds are ample to fall past it. Ending below 0
    /// therefore means that the floor did not stop it. The false row shows that listing a pair of
    /// layers is not enough without the flag.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_falls_through_a_layer_that_its_own_ignores(bool ignore)
    {
        var option = new CollisionIgnoreOption { layer1 = new(8), layer2 = new(9), ignore = ignore };
        new SceneObject("Rules").Add(new CollisionIgnore { ignoreOptions = [option] });
        new SceneObject("Floor") { Layer = 8 }.Add<BoxCollider>();
        var ball = new SceneObject("Ball") { Layer = 9 };
        ball.Transform.Position = Vector3.Up * 2;
        ball.Add<SphereCollider>();
        ball.Add<Body>();

        StepSeconds(1.5f);

        Assert.Equal(ignore, ball.Transform.Position.Y < 0);
    }

    [Fact]
    public void The_screens_veil_lifts_and_falls_again_at_its_speed()
    {
        var fade = new SceneObject("Fade").Add(new SimpleFade { fadeSpeed = 0.5f });
        // Nothing here adds an Image, so the fade has to bring its own.
        var veil = fade.SceneObject.GetInChildren<Image>()!;
        Assert.Equal(Color.Black, veil.Color);

        fade.FadeOut();
        // At 0.5 a second the veil needs two seconds; the third shows that alpha stops at exactly
        // 0. One second of fading in then gives 0.5.
        StepSeconds(3);
        Assert.Equal(0, veil.Color.A);
        fade.FadeIn();
        StepSeconds(1);
        Assert.Equal(0.5f, veil.Color.A, 0.01f);
    }

    [Fact]
    public void A_fading_object_leaves_others_of_its_material_alone_and_is_opaque_again_at_the_end()
    {
        var shared = new Material();
        var ghost = new SceneObject("Ghost");
        var limb = ghost.AddChild("Limb").Add(new MeshRenderer { Material = shared });
        var fade = ghost.Add(new SimpleFadeStandardMaterial { fadeSpeed = 1, currentFadeState = FadeState.FadeOut });

        StepSeconds(0.5f);
        Assert.Equal(0.5f, limb.Material.Color.A, 0.01f);
        // The limb must fade on a material of its own, or everything else drawn with the shared
        // one would fade too.
        Assert.Equal((BlendMode.Fade, BlendMode.Opaque, 1), (limb.Material.Blend, shared.Blend, shared.Color.A));

        fade.FadeIn();
        StepSeconds(1);
        // Half a second would do to get back to 1, so the rest of the second checks that alpha
        // stops there. The blend mode has to return to opaque as well.
        Assert.Equal((BlendMode.Opaque, 1), (limb.Material.Blend, limb.Material.Color.A));
    }

    /// <summary>
    /// "Nested" sits inside "Shown" and goes with it, so the count covers direct children: the
    /// inactive "Hidden" is left in the first row and nothing in the second.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Removal_by_component_reaches_inactive_children_only_when_asked_to(bool includeInactive, int left)
    {
        var root = new SceneObject("Root");
        root.AddChild("Shown").Add<AutoRotate>().SceneObject.AddChild("Nested").Add<AutoRotate>();
        root.AddChild("Hidden").Add<AutoRotate>().SceneObject.SetActive(false);

        root.RemoveObjectsByComponentInChildren<AutoRotate>(includeInactive);

        Assert.Equal(left, root.Transform.ChildCount);
    }

    [Fact]
    public void Rays_report_the_nearest_hit_first_in_both_dimensions()
    {
        // Placed out of order, so that hits returned in order of creation would not pass as
        // sorted.
        foreach (var x in (float[])[6, 2, 4])
            new SceneObject("Ball").Add<SphereCollider>().Transform.Position = new(x, 0, 0);
        foreach (var y in (float[])[6, 2, 4])
            new SceneObject("Disc").Add<CircleCollider>().Transform.Position = new(0, y, 0);
        var hits = new RayHit[3];

        Assert.Equal(3, PhysicUtils.SortedRaycastNonAlloc3D(default, Vector3.Right, hits, 9, LayerMask.Default));
        // The hits are compared with a sorted copy of themselves, which checks the order without
        // naming the objects. The count above makes sure that all three places were filled.
        Assert.Equal(hits.Order(PhysicUtils.RaycastHitComparer), hits);
        Assert.Equal(3, PhysicUtils.SortedRaycastNonAlloc2D(default, Vector3.Up, hits, 9, LayerMask.Default));
        Assert.Equal(hits.Order(PhysicUtils.RaycastHitComparer), hits);
    }
}
