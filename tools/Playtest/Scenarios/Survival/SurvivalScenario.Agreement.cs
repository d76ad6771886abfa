using System.Collections;

namespace Corvanta.Playtest;

// Whether a guest's world is the host's.
internal abstract partial class SurvivalScenario
{
    private const float PlaceTolerance = 0.5f;

    /// <summary>Halts the host's world, and insists that each guest comes to see just what the host has sent it.</summary>
    protected void ExpectAgreement(params IReadOnlyList<Peer> guests)
    {
        Input.Feed.ReleaseAll();
        foreach (var guest in guests)
            guest.Run(() => Input.Feed.ReleaseAll());

        // The guests move their own heroes, and the host follows them only while its world runs.
        string? difference = null;
        for (var tries = 0; tries == 0 || difference is not null; tries++)
        {
            Expect(tries < 3, $"all peers to agree, but {difference}");
            Wait(3);
            SetWorldRunning(false);
            for (var waited = 0; waited < 20 && (difference = guests.Select(DifferenceFrom).Max()) is not null; waited++)
                Wait(1);
            SetWorldRunning(true);
        }
    }

    /// <summary>Recovery, buffs and the monsters' minds run on the real clock, as the network does.</summary>
    private static void SetWorldRunning(bool isRunning)
    {
        Time.Scale = isRunning ? 1 : 0;
        Scenes.FindAll<BaseCharacterComponent>().ForEach(rule => rule.Enabled = isRunning);
    }

    private static string? DifferenceFrom(Peer guest)
    {
        var connection = guest.Run(() => Manager.ClientConnectionId);
        var seen = guest.Run(() => Facts(Manager.ClientConnectionId)).ToDictionary();
        foreach (var (subject, truth) in Facts(connection))
        {
            if (!seen.Remove(subject, out var belief))
                return $"{guest.Name} misses {subject}";
            if (!Match(truth, belief))
                return $"{guest.Name} takes {subject} for {belief} instead of {truth}";
        }

        return seen.Count > 0 ? $"only {guest.Name} sees {seen.Keys.First()}" : null;
    }

    private static bool Match(object truth, object belief) =>
        truth is Vector3 place ? Vector3.Distance(place, (Vector3)belief) < PlaceTolerance : truth.Equals(belief);

    /// <summary>All that this device knows of the objects that a connection sees.</summary>
    private static List<(string Subject, object Value)> Facts(long connection) =>
    [
        ("the map", BaseGameNetworkManager.CurrentMapInfo?.Id ?? ""),
        .. from identity in Manager.Assets.SpawnedObjects.Values
           where identity.Exists() && (!Manager.IsServer || identity.ContainsSubscriber(connection))
           from detail in Details(identity, isOwner: identity.ConnectionId == connection)
           select ($"the {detail.Name} of {identity.Get<BaseGameEntity>()?.GetType().Name} {identity.ObjectId}", detail.Value),
    ];

    private static IEnumerable<(string Name, object Value)> Details(BrimlockIdentity identity, bool isOwner)
    {
        yield return ("place", identity.Transform.Position);
        foreach (var field in identity.SyncFields)
        {
            var value = new NetDataWriter();
            field.Serialize(value);
            if (isOwner || field.syncMode != BrimlockSyncField.SyncMode.ServerToOwnerClient)
                yield return (field.Name, Convert.ToHexString(value.Written));
        }

        foreach (var list in identity.SyncLists.Where(list => isOwner || !list.forOwnerOnly))
            yield return (list.Name, string.Join(", ", ((IEnumerable)list).Cast<object>().Select(Lasting)));
    }

    /// <summary>A record without the times that each peer counts down for itself.</summary>
    private static object Lasting(object record) => record switch
    {
        CharacterItem item => (item.dataId, item.level, item.amount),
        EquipWeapons set => (Lasting(set.rightHand), Lasting(set.leftHand)),
        CharacterAttribute attribute => (attribute.dataId, attribute.amount),
        CharacterSkill skill => (skill.dataId, skill.level),
        CharacterSkillUsage usage => usage.dataId,
        CharacterBuff buff => (buff.GetKey(), buff.level),
        CharacterSummon summon => summon.objectId,
        CharacterHotkey hotkey => (hotkey.hotkeyId, hotkey.type, hotkey.relateId),
        CharacterQuest quest => (quest.dataId, quest.isComplete, quest.killedMonsters.Values.Sum()),
        _ => record,
    };
}
