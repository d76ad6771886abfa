namespace Corvanta;

/// <summary>Attaches or detaches a change handler by a flag, so that an entity lists its handlers once for both.</summary>
internal static class SyncHooks
{
    public static void Hook<T>(this BrimlockSyncField<T> field, Action<bool, T> handler, bool attach)
    {
        if (attach)
            field.onChange += handler;
        else
            field.onChange -= handler;
    }

    public static void Hook(this BrimlockSyncList list, BrimlockSyncList.OnChanged handler, bool attach)
    {
        if (attach)
            list.onOperation += handler;
        else
            list.onOperation -= handler;
    }
}
