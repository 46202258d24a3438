namespace Vantorra.Client.InGame;

/// <summary>A developer's aid: the keys 1 to 4 set the combo timer to that multiplier.</summary>
public sealed class HalvornTestSceneScript : Component
{
    static readonly Key[] MultiplierKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];

    public MiniGameTimerPrefabScript m_cMiniGameTimerPrefabScript = null!;

    protected override void OnFrame()
    {
        int pressed = Array.FindIndex(MultiplierKeys, Input.KeyWentDown);
        if (pressed >= 0)
        {
            m_cMiniGameTimerPrefabScript.initBonus(pressed + 1);
        }
    }
}
