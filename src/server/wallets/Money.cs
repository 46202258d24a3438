/*
 * Pairs an amount with its currency, so that a fee is taken by passing its negation to
 * WalletService.
 */
namespace Vantorra.Server.Wallets;

/// <summary>An amount of chips or cash.</summary>
internal readonly record struct Money(short Currency, int Amount)
{
    public static Money Chips(int amount) => new(nCURRENCY_COINS, amount);

    public static Money Cash(int amount) => new(nCURRENCY_NOTES, amount);

    public static Money operator -(Money money) => money with { Amount = -money.Amount };
}
