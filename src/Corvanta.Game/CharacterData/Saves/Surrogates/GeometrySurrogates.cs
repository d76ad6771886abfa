/*
 * Saves colours, rotations and vectors as plain numbers, one for each letter of a short string.
 * Each class gives PartsSurrogate those letters, a function that picks a part by its index, and
 * one that builds the value from the array of parts. All three must keep the same order: in a
 * Vector3, index 1 is y in the letters, in the switch and in the constructor. The extension method
 * registers one surrogate of each kind on a selector.
 */
namespace Corvanta;

public static class SurrogateSelectorExtension
{
    /// <summary>Registers the colour, rotation and vector values that any save file may hold.</summary>
    public static void AddAllGameSurrogate(this SurrogateSelector selector)
    {
        selector.AddSurrogate(new ColorSerializationSurrogate());
        selector.AddSurrogate(new QuaternionSerializationSurrogate());
        selector.AddSurrogate(new Vector2IntSerializationSurrogate());
        selector.AddSurrogate(new Vector2SerializationSurrogate());
        selector.AddSurrogate(new Vector3IntSerializationSurrogate());
        selector.AddSurrogate(new Vector3SerializationSurrogate());
        selector.AddSurrogate(new Vector4SerializationSurrogate());
    }
}

/// <summary>
/// The discard arm stands for index 3, so any index past the letters would also give the alpha
/// instead of failing.
/// </summary>
public class ColorSerializationSurrogate() : PartsSurrogate<Color, float>(
    "rgba", (color, part) => part switch { 0 => color.R, 1 => color.G, 2 => color.B, _ => color.A }, parts => new(parts[0], parts[1], parts[2], parts[3]));

public class QuaternionSerializationSurrogate() : PartsSurrogate<Quaternion, float>(
    "xyzw", (turn, part) => part switch { 0 => turn.X, 1 => turn.Y, 2 => turn.Z, _ => turn.W }, parts => new(parts[0], parts[1], parts[2], parts[3]));

public class Vector2SerializationSurrogate() : PartsSurrogate<Vector2, float>(
    "xy", (vector, part) => part == 0 ? vector.X : vector.Y, parts => new(parts[0], parts[1]));

/// <summary>
/// The parts are whole numbers here, and not floats, because a float cannot hold each int exactly:
/// 16777217 would come back as 16777216.
/// </summary>
public class Vector2IntSerializationSurrogate() : PartsSurrogate<Vector2Int, int>(
    "xy", (vector, part) => part == 0 ? vector.X : vector.Y, parts => new(parts[0], parts[1]));

public class Vector3SerializationSurrogate() : PartsSurrogate<Vector3, float>(
    "xyz", (vector, part) => part switch { 0 => vector.X, 1 => vector.Y, _ => vector.Z }, parts => new(parts[0], parts[1], parts[2]));

public class Vector3IntSerializationSurrogate() : PartsSurrogate<Vector3Int, int>(
    "xyz", (vector, part) => part switch { 0 => vector.X, 1 => vector.Y, _ => vector.Z }, parts => new(parts[0], parts[1], parts[2]));

public class Vector4SerializationSurrogate() : PartsSurrogate<Vector4, float>(
    "xyzw", (vector, part) => part switch { 0 => vector.X, 1 => vector.Y, 2 => vector.Z, _ => vector.W }, parts => new(parts[0], parts[1], parts[2], parts[3]));
