namespace Vantorra.Server.House;

/// <summary>A row of house.json.</summary>
/// <param name="ExternalId">Also the name of the member's picture in content/portraits.</param>
/// <param name="Skill">The bot's level, 1 to 10.</param>
internal sealed record HouseMember(long Id, string Name, string ExternalId, int Skill, long Cue)
{
    public const int TopSkill = 10;
}
