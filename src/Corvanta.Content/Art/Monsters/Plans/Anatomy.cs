namespace Corvanta.Content;

/// <summary>The shapes and features from which creatures are sculpted.</summary>
internal static class Anatomy
{
    public static readonly Color Ink = Color.Hex(0x221A28), Ivory = Color.Hex(0xF6EDD2), Gullet = Color.Hex(0x7A2436);
    public static readonly Color Timber = Color.Hex(0x7A5232), Hide = Color.Hex(0x5E3C28), Brass = Color.Hex(0xF0BC48);
    public static readonly Color Iron = Color.Hex(0x7E8896), Ice = Color.Hex(0x9CE4FA), Blush = Color.Hex(0xF2A0A4);

    extension(MeshBuilder m)
    {
        /// <summary>An egg of the given width, height and depth.</summary>
        public MeshPart Ball(Color color, float width, float height, float depth, int sides = 8) =>
            m.Sphere(color, 0.5f, sides).Scale(width, height, depth);

        /// <summary>A rough lump of the given width, height and depth.</summary>
        public MeshPart Lump(Color color, float width, float height, float depth) =>
            m.Blob(color, 0.55f).Roughen(0.05f).Scale(width, height, depth);

        /// <summary>A body through upright cross-sections, from back to front: trunks, skulls, snouts.</summary>
        public MeshPart Hull(Color color, params (float Z, float Width, float Height, float Y)[] sections) =>
            m.Loft(color, 0.55f, [.. sections.Select(section => section with { Y = -section.Y })]).Turn(90, 0, 0);

        public MeshPart Spike(Color color, Vector3 from, Vector3 to, float radius) =>
            m.Limb(color, from, to, radius, 0, sides: 4);

        /// <summary>A spike that curves through a middle point.</summary>
        public MeshPart Horn(Color color, Vector3 from, Vector3 through, Vector3 to, float radius) =>
            m.Tube(color, 5, (from, radius), (through, radius * 0.75f), (to, 0));

        /// <summary>A shard of ice or crystal, widest near its tip.</summary>
        public MeshPart Shard(Color color, Vector3 from, Vector3 to, float radius) =>
            m.Tube(color, 4, (from, radius * 0.6f), (Vector3.Lerp(from, to, 0.6f), radius), (to, 0)).Glow(0.35f);

        /// <summary>A pointed ear or leaf that stands on the origin, with its lining to the front.</summary>
        public MeshPart Ear(Color color, Color lining, float width, float length) => m.Group(ear =>
        {
            (float, float)[] outline = [(-0.3f, 0), (0.3f, 0), (0.5f, 0.4f), (0, 1), (-0.5f, 0.4f)];
            ear.Extrude(color, 0.3f, 0.08f, outline);
            ear.Extrude(lining, 0.1f, 0, outline).Scale(0.55f, 0.68f, 1).At(0, 0.1f, 0.12f);
        }).Scale(width, length, width);

        /// <summary>A shallow round boss that faces forwards: pupils, spots, nostrils.</summary>
        public MeshPart Dot(Color color, float width, float height) =>
            m.Cone(color, 0.5f, 0.15f, sides: 8).Turn(90, 0, 0).Scale(width, height, width);

        /// <summary>Both eyes, from the place of the right one. A frown tilts the brows by so many degrees.</summary>
        public MeshPart Eyes(Vector3 at, float size, Color white, float frown = 0, float splay = 15) => m.Group(eye =>
        {
            eye.Ball(white, 1, 1.15f, 0.5f).Glow(0.35f);
            eye.Dot(Ink, 0.58f, 0.74f).At(-0.08f, -0.02f, 0.23f);
            eye.Dot(Color.White, 0.22f, 0.22f).At(0.02f, 0.16f, 0.31f).Glow();
            if (frown != 0)
                eye.Box(Ink, 1.3f, 0.3f, 0.6f).Turn(0, 0, frown).At(-0.05f, 0.5f, 0.05f);
        }).Scale(size).Turn(-8, splay, 0).At(at).Mirror();

        /// <summary>Two lights in dark sockets, for what is dead or was never alive.</summary>
        public MeshPart Embers(Vector3 at, float size, Color light, float frown = 15, float splay = 10) => m.Group(eye =>
        {
            eye.Extrude(Ink, 0.3f, 0, (-0.55f, 0.35f), (0.6f, 0.45f), (0.6f, -0.2f), (0.2f, -0.55f), (-0.4f, -0.45f));
            eye.Dot(light, 0.62f, 0.58f).At(0, -0.03f, 0.16f).Glow();
        }).Scale(size).Turn(0, splay, frown).At(at).Mirror();

        /// <summary>A row of teeth across the middle. They point down for a negative length.</summary>
        public MeshPart Teeth(int count, float spacing, float length) =>
            m.Spike(Ivory, Vector3.Zero, new(0, length, 0), spacing * 0.55f)
                .Repeat(count, new Vector3(spacing, 0, 0))
                .At(-spacing * (count - 1) / 2, 0, 0);

        /// <summary>A ring of points hanging outwards: fur collars, ragged hems. They stand up for a negative drop.</summary>
        public MeshPart Fringe(Color color, int count, float radius, float drop, float flare) =>
            m.Spike(color, new(0, 0, radius * 0.8f), new(0, -drop, radius + flare), radius * 3.6f / count).Around(count);

        /// <summary>A right wing of skin and fingers, 100 long, upright and reaching along +x from the origin.</summary>
        public MeshPart Wing(Color skin, Color fingers) => m.Group(wing =>
        {
            Vector3 wrist = new(42, 30, 0);
            wing.Extrude(skin, 2, 0, (0, 2), (42, 30), (100, 10), (76, -2), (72, -28), (52, -14), (36, -36), (22, -18), (0, -22));
            wing.Tube(fingers, 4, (Vector3.Zero, 6), (wrist, 5), (new(104, 9, 0), 0));
            wing.Spike(fingers, wrist, new(73, -31, 0), 3.5f);
            wing.Spike(fingers, wrist, new(36, -39, 0), 3.5f);
            wing.Spike(Ivory, wrist, new(40, 44, 0), 3.5f);
        });
    }

    extension(MeshPart part)
    {
        /// <summary>Paints what faces down: bellies, throats, chins.</summary>
        public MeshPart Belly(Color color) => part.Paint(color, (_, normal) => normal.Y < -0.35f);

        /// <summary>Paints what faces up: saddles of darker fur, moss, snow.</summary>
        public MeshPart Topped(Color color) => part.Paint(color, (_, normal) => normal.Y > 0.6f);
    }
}
