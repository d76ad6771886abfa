/*
 * Puts socket enhancers into equipment. The entry points wrap a hand or a list position in an
 * ItemSlot and end in EnhanceSocketItem, which checks the instance, then the enhancer, then the
 * bag, and only after that changes anything. An instance keeps just the enhancer's id in its
 * sockets, and no step here takes one out again.
 */
namespace Corvanta;

public partial class Item
{
    public static void EnhanceSocketRightHandItem(
        IPlayerCharacterData character, int enhancerId, out GameMessage.Type gameMessageType) =>
        EnhanceSocket(character, ItemSlot.RightHand(character), enhancerId, out gameMessageType);

    public static void EnhanceSocketLeftHandItem(
        IPlayerCharacterData character, int enhancerId, out GameMessage.Type gameMessageType) =>
        EnhanceSocket(character, ItemSlot.LeftHand(character), enhancerId, out gameMessageType);

    public static void EnhanceSocketEquipItem(
        IPlayerCharacterData character, int index, int enhancerId, out GameMessage.Type gameMessageType) =>
        EnhanceSocketItemByList(character, character.EquipItems, index, enhancerId, out gameMessageType);

    public static void EnhanceSocketNonEquipItem(
        IPlayerCharacterData character, int index, int enhancerId, out GameMessage.Type gameMessageType) =>
        EnhanceSocketItemByList(character, character.NonEquipItems, index, enhancerId, out gameMessageType);

    public static void EnhanceSocketItemByList(
        IPlayerCharacterData character, IList<CharacterItem> list, int index, int enhancerId,
        out GameMessage.Type gameMessageType) =>
        EnhanceSocket(character, ItemSlot.InList(list, index), enhancerId, out gameMessageType);

    /// <summary>Moves one carried enhancer into a free socket of the instance.</summary>
    public static void EnhanceSocketItem(
        IPlayerCharacterData character, CharacterItem enhancingItem, int enhancerId, Action<CharacterItem> onEnhanceSocket,
        out GameMessage.Type gameMessageType)
    {
        // The message is set ahead of each group of checks, so a plain return reports the right
        // refusal: this one covers the instance, its sockets and the enhancer's kind.
        gameMessageType = GameMessage.Type.CannotEnhanceSocket;
        // With maxSocket 2, an instance holding one enhancer passes and one holding two is
        // refused.
        if (EquipmentOf(enhancingItem) is not { } item || enhancingItem.sockets.Count >= item.maxSocket)
            return;
        // The id must name a known item of the enhancer kind; otherwise any carried item could be
        // put into a socket.
        if (!GameInstance.Items.TryGetValue(enhancerId, out var enhancer) || !enhancer.IsSocketEnhancer())
            return;

        gameMessageType = GameMessage.Type.NotEnoughSocketEnchaner;
        // Only the bag is counted. One copy is enough, as each call fills one socket.
        if (character.CountNonEquipItems(enhancerId) < 1)
            return;

        // Success is reported as None, unlike refining and repairing, which have success messages
        // of their own.
        gameMessageType = GameMessage.Type.None;
        // Ids are not compared with those already present, so the same enhancer can fill several
        // sockets.
        enhancingItem.sockets.Add(enhancerId);
        // Stored first: taking the last enhancer of a stack shifts the indexes behind it.
        onEnhanceSocket(enhancingItem);
        character.DecreaseItems(enhancerId, 1);
    }

    private static void EnhanceSocket(
        IPlayerCharacterData character, ItemSlot slot, int enhancerId, out GameMessage.Type gameMessageType) =>
        EnhanceSocketItem(character, slot.Item, enhancerId, slot.Store, out gameMessageType);
}
