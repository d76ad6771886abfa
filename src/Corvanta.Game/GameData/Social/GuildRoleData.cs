namespace Corvanta;

/// <summary>A rank within a guild and what it allows.</summary>
public struct GuildRoleData
{
    public string roleName;
    public bool canInvite;
    public bool canKick;

    /// <summary>The share of a member's experience that goes to the guild.</summary>
    public byte shareExpPercentage;
}
