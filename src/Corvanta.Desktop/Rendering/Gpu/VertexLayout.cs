using Raylib_cs;

namespace Corvanta.Desktop;

/// <summary>Tells the graphics device how vertices are laid out.</summary>
internal static class VertexLayout
{
    /// <summary>Describes the bound buffer's vertices field by field. Shaders read bytes as numbers from 0 to 1.</summary>
    public static void Declare(int stride, params ReadOnlySpan<(int Type, int Count)> fields)
    {
        var offset = 0;
        for (uint location = 0; location < fields.Length; location++)
        {
            var (type, count) = fields[(int)location];
            Rlgl.SetVertexAttribute(location, count, type, type == Rlgl.UNSIGNED_BYTE, stride, offset);
            Rlgl.EnableVertexAttribute(location);
            offset += count * (type == Rlgl.FLOAT ? sizeof(float) : sizeof(byte));
        }
    }
}
