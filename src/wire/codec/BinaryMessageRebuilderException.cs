namespace Vantorra.Wire;

/// <summary>A message did not hold the value that its reader asked for.</summary>
public sealed class BinaryMessageRebuilderException(string a_cMessage) : LightWeightException(a_cMessage);
