namespace Vantorra.Server.Wallets;

/// <summary>Arithmetic on what players hold.</summary>
internal static class Amounts
{
    /// <summary>The sum, kept between nothing and the largest amount that a message can carry.</summary>
    public static int Add(int amount, int change) => (int)Math.Clamp((long)amount + change, 0, int.MaxValue);
}
