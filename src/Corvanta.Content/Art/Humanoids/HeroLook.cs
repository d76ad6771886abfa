/*
 * Defines the four playable looks as static records, along with the shoes they share and the arms
 * for the first-person view. Each look combines a body and clothes skinned to the hero's rig with
 * a hat modelled around the head's middle, without a rig. The body methods add head, fists,
 * neckwear or cape and a personal item, while Plain cuts the same clothes for each hero in a
 * different dye. Meshes are built when the type is initialised; the death cry waits until it is
 * first read.
 */
using static Corvanta.Content.Dyes;

namespace Corvanta.Content;

/// <summary>
/// A hero's meshes. The body keeps what tells the hero apart whatever is worn; the rest gives way to equipment.
/// </summary>
/// <param name="Cry">The pitch of the voice, in hertz.</param>
internal sealed record HeroLook(string Id, Mesh Body, Mesh Hat, Mesh Clothes, float Cry)
{
    /// <summary>
    /// Static fields are set in the order they are written, so these two must stay above the looks
    /// and arms whose models read them; further down they would still be default colours at that
    /// time.
    /// </summary>
    private static readonly Color Gloves = Color.Hex(0xE8D8B0), Ochre = Color.Hex(0xE8A030);

    public static readonly Mesh Shoes = Garments.Skinned(m => m.Shoes(DarkLeather, 0.18f));

    public static readonly HeroLook Knight = new("Knight", Garments.Skinned(KnightBody), MeshBuilder.Model(m =>
    {
        m.Bowl(Steel, Steel.Shaded(0.75f));
        m.Visor(Steel, Gold);
        // The plume's root sits at 0.42, just under the bowl's top at 0.44, so that no gap shows.
        m.Plume(Crimson, 0.7f).At(0, 0.42f, 0);
    }), Plain(Royal), 170);

    public static readonly HeroLook Mage =
        new("Mage", Garments.Skinned(MageBody), MeshBuilder.Model(m => m.Pointed(Violet, Gold, Color.Hex(0xFFE890))),
            Plain(Violet), 200);

    public static readonly HeroLook Ranger =
        new("Ranger", Garments.Skinned(RangerBody), MeshBuilder.Model(m => m.Peaked(Forest, Ochre.Shaded(0.85f), Crimson)),
            Plain(Forest), 280);

    public static readonly HeroLook Musketeer = new("Musketeer", Garments.Skinned(MusketeerBody),
        MeshBuilder.Model(m => m.Cavalier(Color.Hex(0x3A3852), Gold, Ivory)), Plain(Teal), 140);

    /// <summary>All that the Musketeer sees of himself.</summary>
    public static readonly Mesh FirstPersonArms = Garments.Skinned(m =>
    {
        m.Fists(Gloves);
        Sleeve("HandR", new(0.68f, 0.35f, -0.3f));
        Sleeve("HandL", new(-0.05f, 0.25f, -0.1f));

        // Stretches from below the picture to wherever the hand is.
        void Sleeve(string bone, Vector3 elbow)
        {
            // The wrist vector points down, back and outwards from the hand, about 0.127 long; the
            // sign of the elbow's x picks the side.
            var (hand, wrist) = (Physique.Hero.At(bone), new Vector3(MathF.Sign(elbow.X) * 0.05f, -0.1f, -0.06f));
            m.Limb(Ivory, hand + wrist * 0.4f, hand + wrist * 1.4f, 0.075f, 0.105f).Bone(bone);
            // The sleeve is first made straight, five wrist vectors long. Its far ring is then
            // bound to the hips and shifted so that its centre lands on the elbow, while the near
            // ring stays with the hand.
            m.Limb(Teal, hand + wrist, hand + wrist * 5, 0.085f, 0.12f)
                .Bones(bone, "Hips", point => IsFar(point) ? 1 : 0)
                .Warp(point => IsFar(point) ? point - hand - wrist * 5 + elbow : point);

            // The near ring lies within about 0.16 of the hand and the far one beyond 0.6, so 0.35
            // parts them cleanly. Changes to the limb's length or radii must keep it between the
            // two.
            bool IsFar(Vector3 point) => Vector3.Distance(point, hand) > 0.35f;
        }
    });

    /// <summary>
    /// The clip is made on first use and then kept; its name joins the Id, as in "KnightDeathCry",
    /// so that heroes do not share one.
    /// </summary>
    public AudioClip DeathCry => field ??= Sounds.Cry(Id + nameof(DeathCry), Cry, 0.7f);

    private static Mesh Plain(Color dye) => Garments.Skinned(m =>
    {
        m.Suit(dye, Ivory, DarkLeather);
        m.Skirt(dye, dye.Shaded(0.75f), 0.46f);
        m.Belt(Leather, Steel);
    });

    private static void KnightBody(MeshBuilder m)
    {
        var hair = Color.Hex(0xE8A43C);
        m.Head(Fair, hair, Color.Hex(0x4C8CE8), browTilt: 10, head =>
        {
            head.Crop(hair);
            head.Fringe(hair);
            // The mark is 0.01 thick and centred at z = 0.285, so it rests on the face at 0.28. It
            // is left unmirrored to show on one cheek only.
            head.Box(Ivory, 0.1f, 0.036f, 0.01f).Turn(0, 0, 20).At(-0.165f, -0.145f, 0.285f);
        });
        m.Fists(Iron.Shaded(1.25f));
        m.Collar(Crimson);
        m.Cape(Crimson, Gold, 0.3f);
    }

    private static void MageBody(MeshBuilder m)
    {
        var hair = Color.Hex(0xFFFAF0);
        m.Head(Fair, hair, Color.Hex(0xB080F0), browTilt: -6, head =>
        {
            head.Crop(hair, length: 0.32f);
            head.Beard(hair, 0.36f);
            head.Moustache(hair, curl: -0.06f);
            // Bushy brows in the hair colour, which lie in front of the flat ones that Head has
            // already drawn.
            head.Lock(hair, new(0.06f, 0.08f, 0.29f), new(0.28f, 0.11f, 0.3f), 0.04f).Mirror();
            head.Sphere(Color.Lerp(Fair, Rose, 0.4f), 0.062f, sides: 6).At(0, -0.1f, 0.31f);
        });
        m.Fists(Fair);
        m.Cape(Violet.Shaded(0.8f), Gold, 0.2f);
        // The cape's middle is at about z = -0.37 at this height, so the star sits just behind the
        // cloth. It follows the Cape bone alone, as the cloth does below 0.9.
        m.Star(Gold, 0.13f).Turn(9, 0, 0).At(0, 0.66f, -0.385f).Glow(0.3f).Bone("Cape");
        m.Group(book =>
        {
            book.Box(Crimson.Shaded(0.75f), 0.09f, 0.25f, 0.2f);
            // The pages are slightly taller than the cover and pushed forward by 0.01, so they
            // show at the top, bottom and front.
            book.Box(Ivory, 0.055f, 0.256f, 0.19f).At(0, 0, 0.01f);
            book.Box(Gold, 0.1f, 0.05f, 0.08f).At(0, 0, 0.07f);
        }).Turn(8, 0, -14).At(-0.33f, 0.52f, -0.08f).Bone("Hips");
    }

    private static void RangerBody(MeshBuilder m)
    {
        var hair = Color.Hex(0xCC5228);
        m.Head(Fair, hair, Color.Hex(0x50C070), browTilt: 5, head =>
        {
            head.Crop(hair, length: 0.26f);
            head.Fringe(hair);
            head.Lock(Fair, new(0.32f, -0.07f, 0.02f), new(0.53f, 0.05f, -0.04f), 0.06f).Mirror();
            // Four beads form a braid, each 0.08 smaller in scale than the last and 0.1 lower,
            // coming forward as they go. The last is at (-0.25, -0.5, 0.265), and the gold tip
            // below starts just under it, so a change in their number means moving the tip.
            head.Sphere(hair, 0.085f, sides: 6)
                .Repeat(4, (bead, i) => bead.Scale(1 - 0.08f * i).At(0.01f * i, -0.1f * i, 0.055f * i))
                .At(-0.28f, -0.2f, 0.1f).Jitter();
            head.Lock(Gold, new(-0.25f, -0.54f, 0.28f), new(-0.25f, -0.68f, 0.3f), 0.05f).Gradient(hair);
        });
        m.Fists(Fair);
        m.Collar(Ochre);
        m.Cape(Ochre, Ivory, 0.46f);
        // A weight of 0.7 towards the cape lets the quiver swing with most of the cloth's
        // movement, so that it stays on the cape's surface.
        m.Group(quiver =>
        {
            quiver.Cylinder(Leather, 0.08f, 0.52f, sides: 6, topRadius: 0.105f);
            quiver.Cylinder(Linen, 0.115f, 0.06f, sides: 6).At(0, 0.48f, 0);
            // One arrow is set 0.045 off the quiver's axis and then repeated around it, which
            // keeps all three inside the rim of 0.115.
            quiver.Group(arrow =>
            {
                arrow.Cylinder(Wood, 0.014f, 0.2f, sides: 4);
                arrow.Lock(Ivory, new(0, 0.27f, 0), new(0, 0.08f, 0), 0.045f);
            }).Turn(8, 0, 0).At(0, 0.5f, 0.045f).Around(3);
        }).Turn(-8, 0, -36).At(-0.06f, 0.66f, -0.38f).Bones("Chest", "Cape", _ => 0.7f);
    }

    private static void MusketeerBody(MeshBuilder m)
    {
        var hair = Color.Hex(0x34262C);
        m.Head(Brown, hair, Color.Hex(0x9C6030), browTilt: 12, head =>
        {
            head.Crop(hair);
            head.Moustache(hair, curl: 0.1f);
            head.Lock(hair, new(0, -0.23f, 0.27f), new(0, -0.39f, 0.32f), 0.05f);
            // The curls follow the skull round to the nape: x goes 0.32, 0.265, 0.1 as z goes
            // -0.08, -0.18, -0.28.
            head.Blob(hair, 0.11f).Repeat(3, (curl, i) => curl.At(0.32f - 0.11f * i * i / 2, -0.18f, -0.08f - 0.1f * i)).Mirror();
            head.Torus(Gold, 0.04f, 0.02f, sides: 6).Turn(90, 0, 0).At(0.36f, -0.17f, 0.04f);
        });
        m.Fists(Gloves);
        m.Collar(Crimson, 0.17f);
        m.Cape(Teal, Gold, 0.46f);
        // The keg is turned upright on its axis and then laid across the back by the quarter turn,
        // hoops included.
        m.Group(keg =>
        {
            keg.Lathe(Wood, 8, (0.11f, -0.2f), (0.15f, -0.07f), (0.15f, 0.07f), (0.11f, 0.2f)).Jitter(0.1f);
            // The hoops are centred at 0.1 to either side of the middle, where the wood is about
            // 0.141 in radius, so they stand out by 0.007.
            keg.Cylinder(Iron, 0.148f, 0.035f).Repeat(2, new Vector3(0, 0.2f, 0)).At(0, -0.118f, 0);
        }).Turn(0, 0, 90).At(0, 0.88f, -0.43f).Bones("Chest", "Cape", _ => 0.7f);
    }
}
