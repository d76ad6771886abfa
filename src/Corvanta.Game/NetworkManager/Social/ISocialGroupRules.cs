namespace Corvanta;

/// <summary>What a party and a guild each decide in their own way: how many may be in it, and who may invite or kick.</summary>
internal interface ISocialGroupRules
{
    int MaxMember();

    bool CanInvite(string characterId);

    bool CanKick(string characterId);
}
