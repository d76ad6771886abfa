/*
 * Draws in passes: BeginPass sets the projection, then each Draw or DrawShadow goes through Place,
 * which fills the bones, picks a program and chooses the faces to show. Use hands a variant to
 * Prepare the first time a pass needs it, to set what holds for the whole pass, and Prepare has
 * Compile build it if no earlier pass did. The bone rows are one scratch array that every item
 * overwrites, so they are sent before the next item is placed.
 */
namespace Corvanta.Desktop;

/// <summary>Draws chunks of meshes, each with the simplest variant of the mesh shader that will do.</summary>
internal sealed class MeshPainter(Device device, View view)
{
    /// <summary>The middle and the radius of the hole that scenery opens around the camera's focus.</summary>
    private const float FocusHeight = 0.9f, FocusRadius = 2;

    /// <summary>Scenery within this share of the way to the focus goes altogether, lest a bough fill the screen.</summary>
    private const float ClearShare = 0.65f;

    /// <summary>
    /// Kept across passes. The atmosphere and the fog are part of the key because Compile writes
    /// their values into the source as constants.
    /// </summary>
    private readonly Dictionary<(Variant, Atmosphere, bool HasFog), ShaderProgram> programs = [];
    /// <summary>
    /// The programs that already have this pass's uniforms.
    /// </summary>
    private readonly Dictionary<Variant, ShaderProgram> prepared = [];
    /// <summary>
    /// Three rows for each bone, the fourth being the same for all.
    /// </summary>
    private readonly Vector4[] boneRows = new Vector4[3 * Rig.MaxBones];
    private Matrix4x4 projection;

    /// <summary>
    /// Compile turns the names of the set flags into upper-case defines, so renaming one here
    /// changes what the shader source must test for.
    /// </summary>
    [Flags]
    private enum Variant
    {
        Skinned = 1,
        DepthOnly = 2,
        Shadowed = 4,
        Dissolving = 8,
    }

    /// <summary>
    /// Must come before the first draw of a pass. The eye, sun projection and focus are read from
    /// the view when a variant is first used after this, so a later change to them reaches that
    /// variant only in the next pass.
    /// </summary>
    public void BeginPass(in Matrix4x4 fromWorld)
    {
        projection = fromWorld;
        prepared.Clear();
    }

    public void ForgetPrograms()
    {
        // The prepared programs still refer to the disposed ones until BeginPass clears them, so a
        // new pass must begin before anything is drawn again.
        foreach (var program in programs.Values)
            program.Dispose();
        programs.Clear();
    }

    /// <summary>Draws the faces turned away from the sun, so that lit faces never shadow themselves.</summary>
    public void DrawShadow(in DrawItem item)
    {
        Place(item, Variant.DepthOnly, Faces.Back);
        // The chunk is drawn whole, whatever sections the item names, so all its triangles are
        // counted.
        device.Draw(item.Chunk!);
        device.Count = device.Count with { ShadowTriangles = device.Count.ShadowTriangles + item.Chunk!.Triangles };
    }

    public void Draw(in DrawItem item)
    {
        var material = item.Material;
        // Only chunks that may stand before the focus pay for the dissolving variant.
        var variant = (view.HasShadows ? Variant.Shadowed : 0)
            | (material.RevealsFocus && MayHideFocus(item.Bounds) ? Variant.Dissolving : 0);
        var program = Place(item, variant, Faces.Front);
        program.Set("material",
        [
            material.Color.WithAlpha(material.Blend == BlendMode.Opaque ? 1 : material.Color.A).ToVector4(),
            material.Emission.ToVector4(),
            new Vector4(
                Flag(material.Unlit), Flag(material.Blend == BlendMode.Opaque), Flag(material.Blend == BlendMode.Additive), 0),
        ]);
        device.Draw(item.Chunk!, item.Sections);
        device.CountDraw(item.Chunk!.TrianglesIn(item.Sections));
    }

    private static float Flag(bool isSet) => isSet ? 1 : 0;

    /// <summary>
    /// Squares each channel as a cheap step from display to linear light: 0.5 becomes 0.25. Alpha
    /// is dropped.
    /// </summary>
    private static Vector3 Linear(Color color) => new Vector3(color.R, color.G, color.B) * new Vector3(color.R, color.G, color.B);

    private ShaderProgram Place(in DrawItem item, Variant variant, Faces faces)
    {
        var renderer = (MeshRenderer)item.Renderer;
        var bones = renderer is SkinnedMeshRenderer ? renderer.Mesh!.BindPoses.Length : 0;
        // Without bones, the object's own matrix takes the place of bone 0, so both kinds of mesh
        // are placed through the same uniform.
        if (bones == 0)
            SetBone(0, renderer.Transform.LocalToWorld);
        for (var bone = 0; bone < bones; bone++)
            SetBone(bone, ((SkinnedMeshRenderer)renderer).SkinMatrix(bone));

        var program = Use(bones > 0 ? variant | Variant.Skinned : variant);
        program.Set("bones", boneRows.AsSpan(0, 3 * Math.Max(1, bones)));

        // A negative determinant means that the object is mirrored, which turns its triangles'
        // winding round, so the side asked for is found on the other: Front shows Back when
        // mirrored, and Back shows Front.
        var isMirrored = renderer.Transform.LocalToWorld.GetDeterminant() < 0;
        Device.Show(item.Material.DoubleSided ? Faces.Both : isMirrored == (faces == Faces.Front) ? Faces.Back : Faces.Front);
        return program;
    }

    private void SetBone(int bone, in Matrix4x4 matrix)
    {
        // Transposing moves the translation from the fourth row into the W of the first three. The
        // row left out is 0, 0, 0, 1 for any matrix that only moves, turns, scales or shears.
        var columns = Matrix4x4.Transpose(matrix);
        (boneRows[3 * bone], boneRows[3 * bone + 1], boneRows[3 * bone + 2]) = (columns.X, columns.Y, columns.Z);
    }

    private ShaderProgram Use(Variant variant)
    {
        if (!prepared.TryGetValue(variant, out var program))
            prepared[variant] = program = Prepare(variant);

        // A program prepared earlier may have been replaced by another since, and setters write to
        // the enabled one.
        program.Use();
        return program;
    }

    private ShaderProgram Compile(Variant variant)
    {
        var air = view.Atmosphere;
        // The inverse of the fog's depth, so 50 to 150 gives 0.01. The lower bound keeps equal or
        // swapped ends from dividing by zero or turning negative; 0 stands for no fog.
        var fogDensity = view.HasFog ? 1 / MathF.Max(0.01f, air.FogEnd - air.FogStart) : 0;
        return new ShaderProgram("Mesh",
        [
            $"MAX_BONES {Rig.MaxBones}",
            $"SHADOW_SIDE {View.ShadowMapSide}.0",
            Constant("toSun", -view.SunDirection),
            Constant("sunLight", Linear(air.SunColor) * air.SunIntensity, air.ShadowStrength),
            Constant("skyLight", Linear(air.SkyLight)),
            Constant("groundLight", Linear(air.GroundLight)),
            Constant("fogColor", air.FogColor.ToVector4().AsVector3()),
            Constant("fogRange", new Vector3(air.FogStart, fogDensity, 0)),
            .. from option in Enum.GetValues<Variant>() where variant.HasFlag(option) select option.ToString().ToUpperInvariant(),
        ]);

        // Invariant formatting keeps the decimal point, as a comma from the user's culture would
        // break the shader source.
        static string Constant(string name, Vector3 value, float w = 0) =>
            FormattableString.Invariant($"{name} vec4({value.X:F6}, {value.Y:F6}, {value.Z:F6}, {w:F6})");
    }

    private ShaderProgram Prepare(Variant variant)
    {
        var key = (variant, view.Atmosphere, view.HasFog);
        if (!programs.TryGetValue(key, out var program))
            programs[key] = program = Compile(variant);

        program.Use();
        program.Set("viewProjection", projection);
        program.Set("eye", view.Eye, Time.Scaled);
        program.Set("sunProjection", view.SunProjection);
        // The focus is sent relative to the eye. Without one the uniform stays unset, which no
        // draw notices since MayHideFocus then rules out dissolving.
        if (FocusPoint is { } focus)
            program.Set("focus", [new(focus - view.Eye, FocusRadius), new Vector4(FocusHeight, ClearDistance(focus), 0, 0)]);
        return program;
    }

    private Vector3? FocusPoint => view.Camera.Focus.Exists() ? view.Camera.Focus.Position + Vector3.Up * FocusHeight : null;

    private float ClearDistance(Vector3 focus) => Vector3.Distance(focus, view.Eye) * ClearShare;

    /// <summary>
    /// True if the chunk comes nearer to the eye than the clear distance, 6.5 for a focus 10 away,
    /// or if it touches a widened box spanning the eye and the focus. The box is a rough test: a
    /// chunk in its corner hides nothing and merely gets the costlier variant.
    /// </summary>
    private bool MayHideFocus(Bounds bounds) => FocusPoint is { } focus
        && (Vector3.Distance(bounds.ClosestPoint(view.Eye), view.Eye) < ClearDistance(focus)
            || new Bounds((focus + view.Eye) / 2, Vector3.Abs(focus - view.Eye) + new Vector3(2 * FocusRadius))
                .Intersects(bounds));
}
