/*
 * Sends a player's character search and friend list requests to the server, where the matching
 * NetFunc passes each to the manager with this character as the one who asks.
 */
namespace Corvanta;

// Searching for characters, and the friend list. The manager answers.
public abstract partial class BasePlayerCharacterEntity
{
    /// <summary>
    /// The answer is only AskServer's: NetFuncFindCharacters returns nothing, so what the manager
    /// finds cannot come back this way.
    /// </summary>
    public bool RequestFindCharacters(string characterName) => AskServer(NetFuncFindCharacters, characterName);

    public bool RequestAddFriend(string friendCharacterId) => AskServer(NetFuncAddFriend, friendCharacterId);

    public bool RequestRemoveFriend(string friendCharacterId) => AskServer(NetFuncRemoveFriend, friendCharacterId);

    public bool RequestGetFriends() => AskServer(NetFuncGetFriends);

    protected void NetFuncFindCharacters(string characterName) => gameManager.FindCharacters(this, characterName);

    protected void NetFuncAddFriend(string friendCharacterId) => gameManager.AddFriend(this, friendCharacterId);

    protected void NetFuncRemoveFriend(string friendCharacterId) => gameManager.RemoveFriend(this, friendCharacterId);

    protected void NetFuncGetFriends() => gameManager.GetFriends(this);
}
