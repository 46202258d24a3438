namespace Vantorra.Client.Hub;

/// <summary>Piles of chips, from the smallest stake to the largest.</summary>
public sealed class CoinsAssetData
{
    public Sprite? Stake1;
    public Sprite? Stake2;
    public Sprite? Stake3;
    public Sprite? Stake4;
    public Sprite? Stake5;
    public Sprite? Stake6;
    public Sprite? Stake7;
}
