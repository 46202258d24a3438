namespace Vantorra.Client.Social;

/// <summary>The venues' signs at the size of a table card.</summary>
public sealed class MiniCitySignsData : CitySignsData;
