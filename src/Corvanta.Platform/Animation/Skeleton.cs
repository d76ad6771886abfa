using System.Runtime.InteropServices;

namespace Corvanta.Platform;

/// <summary>Mixes clips, layer over layer, onto the bones below one object. A bone is bound when a clip first names it.</summary>
internal sealed class Skeleton(Transform root)
{
    private readonly List<Bone> bones = [];
    private readonly Dictionary<AnimationClip, int[]> bindings = [];
    private SpriteRenderer? sprites;

    public void BeginFrame()
    {
        foreach (ref var bone in CollectionsMarshal.AsSpan(bones))
            bone.Mixed = Joint.Rest;
    }

    public void BeginLayer()
    {
        foreach (ref var bone in CollectionsMarshal.AsSpan(bones))
            bone.Below = bone.Mixed;
    }

    /// <summary>Moves the mix towards the clip; bones that it does not name move towards the layers below.</summary>
    public void Blend(ref Playback playback, bool isAdditive, IReadOnlySet<string>? mask)
    {
        var (clip, progress, weight) = (playback.Clip, playback.Progress, playback.Weight);
        var slots = clip is null ? [] : playback.Slots ??= Bind(clip);
        var all = CollectionsMarshal.AsSpan(bones);

        // At full weight the clip replaces the mix outright, which spares a second pass over every bone.
        var isWhole = weight >= 1;
        foreach (ref var bone in all)
            (isWhole ? ref bone.Mixed : ref bone.Target) = bone.Below;

        Span<JointKey> keys = stackalloc JointKey[slots.Length];
        clip?.Evaluate(progress, keys);
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] < 0 || mask?.Contains(clip!.Bones[i]) == false)
                continue;

            var joint = new Joint(keys[i].Rotation, keys[i].Offset, keys[i].Scale);
            ref var bone = ref all[slots[i]];
            (isWhole ? ref bone.Mixed : ref bone.Target) = isAdditive ? bone.Below.Then(joint) : joint;
        }

        if (!isWhole)
        {
            foreach (ref var bone in all)
                bone.Mixed = Joint.Lerp(bone.Mixed, bone.Target, weight);
        }

        if (clip is { Frames.Count: > 0 and var count } && (sprites ??= root.GetInChildren<SpriteRenderer>(true)) is { } shown)
            (shown.Sprite, shown.FlipX) = (clip.Frames[Math.Min((int)(progress * count), count - 1)], clip.FlipX);
    }

    public void EndFrame()
    {
        foreach (ref var bone in CollectionsMarshal.AsSpan(bones))
        {
            var posed = bone.AtRest.Then(bone.Mixed);
            bone.Transform.SetLocalPose(posed.Offset, posed.Rotation, posed.Scale);
        }
    }

    private int[] Bind(AnimationClip clip)
    {
        if (!bindings.TryGetValue(clip, out var slots))
            bindings[clip] = slots = Array.ConvertAll(clip.Bones, SlotOf);
        return slots;
    }

    /// <summary>-1 for a bone this figure lacks, so that one clip can serve figures with and without a tail.</summary>
    private int SlotOf(string name)
    {
        var slot = bones.FindIndex(bone => bone.Transform.SceneObject.Name == name);
        if (slot >= 0 || root.FindDescendant(name) is not { } found)
            return slot;

        var atRest = new Joint(found.LocalRotation, found.LocalPosition, found.LocalScale);
        bones.Add(new Bone { Transform = found, AtRest = atRest, Below = Joint.Rest, Mixed = Joint.Rest });
        return bones.Count - 1;
    }

    private struct Bone
    {
        public Transform Transform;
        public Joint AtRest;
        public Joint Below;
        public Joint Target;
        public Joint Mixed;
    }

    private readonly record struct Joint(Quaternion Rotation, Vector3 Offset, Vector3 Scale)
    {
        public static Joint Rest => new(Quaternion.Identity, Vector3.Zero, Vector3.One);

        public static Joint Lerp(in Joint a, in Joint b, float t) =>
            new(Quaternion.Lerp(a.Rotation, b.Rotation, t), Vector3.Lerp(a.Offset, b.Offset, t),
                Vector3.Lerp(a.Scale, b.Scale, t));

        public Joint Then(in Joint more) => new(Rotation * more.Rotation, Offset + more.Offset, Scale * more.Scale);
    }
}
