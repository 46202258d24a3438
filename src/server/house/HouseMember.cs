namespace Vantorra.Server.House;

/// <summary>A row of house.json.</summary>
/// <param name="Skill">The bot's level, 1 to 10.</param>
/// <param name="Portrait">A file of art/portraits.</param>
internal sealed record HouseMember(long Id, string Name, string ExternalId, int Skill, long Cue, string Portrait);
