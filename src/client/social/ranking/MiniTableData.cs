/*
 * Holds an open and a locked picture for each of the six tables. MiniTable.init passes them on in
 * pairs, and the player's XP decides which of the two a card shows.
 */
namespace Vantorra.Client.Social;

/// <summary>The pictures of the challenge tables, open and locked.</summary>
public sealed class MiniTableData
{
    public Sprite? Tutorial;
    public Sprite? TutorialLocked;
    public Sprite? NorthAmericaTable1;
    public Sprite? NorthAmericaTable1Locked;
    public Sprite? NorthAmericaTable2;
    public Sprite? NorthAmericaTable2Locked;
    public Sprite? NorthAmericaTable3;
    public Sprite? NorthAmericaTable3Locked;
    public Sprite? NorthAmericaTable4;
    public Sprite? NorthAmericaTable4Locked;
    public Sprite? NorthAmericaTable5;
    public Sprite? NorthAmericaTable5Locked;
}
