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

public class ColorSerializationSurrogate : ISerializationSurrogate<Color>
{
    public void GetObjectData(Color obj, SerializationInfo info)
    {
        info.AddValue("r", obj.R);
        info.AddValue("g", obj.G);
        info.AddValue("b", obj.B);
        info.AddValue("a", obj.A);
    }

    public Color SetObjectData(SerializationInfo info) =>
        new(info.Get<float>("r"), info.Get<float>("g"), info.Get<float>("b"), info.Get<float>("a"));
}

public class QuaternionSerializationSurrogate : ISerializationSurrogate<Quaternion>
{
    public void GetObjectData(Quaternion obj, SerializationInfo info)
    {
        info.AddValue("x", obj.X);
        info.AddValue("y", obj.Y);
        info.AddValue("z", obj.Z);
        info.AddValue("w", obj.W);
    }

    public Quaternion SetObjectData(SerializationInfo info) =>
        new(info.Get<float>("x"), info.Get<float>("y"), info.Get<float>("z"), info.Get<float>("w"));
}

public class Vector2SerializationSurrogate : ISerializationSurrogate<Vector2>
{
    public void GetObjectData(Vector2 obj, SerializationInfo info)
    {
        info.AddValue("x", obj.X);
        info.AddValue("y", obj.Y);
    }

    public Vector2 SetObjectData(SerializationInfo info) =>
        new(info.Get<float>("x"), info.Get<float>("y"));
}

public class Vector2IntSerializationSurrogate : ISerializationSurrogate<Vector2Int>
{
    public void GetObjectData(Vector2Int obj, SerializationInfo info)
    {
        info.AddValue("x", obj.X);
        info.AddValue("y", obj.Y);
    }

    public Vector2Int SetObjectData(SerializationInfo info) =>
        new(info.Get<int>("x"), info.Get<int>("y"));
}

public class Vector3SerializationSurrogate : ISerializationSurrogate<Vector3>
{
    public void GetObjectData(Vector3 obj, SerializationInfo info)
    {
        info.AddValue("x", obj.X);
        info.AddValue("y", obj.Y);
        info.AddValue("z", obj.Z);
    }

    public Vector3 SetObjectData(SerializationInfo info) =>
        new(info.Get<float>("x"), info.Get<float>("y"), info.Get<float>("z"));
}

public class Vector3IntSerializationSurrogate : ISerializationSurrogate<Vector3Int>
{
    public void GetObjectData(Vector3Int obj, SerializationInfo info)
    {
        info.AddValue("x", obj.X);
        info.AddValue("y", obj.Y);
        info.AddValue("z", obj.Z);
    }

    public Vector3Int SetObjectData(SerializationInfo info) =>
        new(info.Get<int>("x"), info.Get<int>("y"), info.Get<int>("z"));
}

public class Vector4SerializationSurrogate : ISerializationSurrogate<Vector4>
{
    public void GetObjectData(Vector4 obj, SerializationInfo info)
    {
        info.AddValue("x", obj.X);
        info.AddValue("y", obj.Y);
        info.AddValue("z", obj.Z);
        info.AddValue("w", obj.W);
    }

    public Vector4 SetObjectData(SerializationInfo info) =>
        new(info.Get<float>("x"), info.Get<float>("y"), info.Get<float>("z"), info.Get<float>("w"));
}
