namespace Vantorra.Wire;

/// <summary>An exception that carries a message and nothing else.</summary>
public class LightWeightException(string a_cMessage) : Exception(a_cMessage);
