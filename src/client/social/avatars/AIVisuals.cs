namespace Vantorra.Client.Social;

/// <summary>Holds the bots' pictures in the table scene. Screens get them from the <see cref="AvatarCache"/>.</summary>
public sealed class AIVisuals : Component
{
    public AIVisualData? m_cAIVisualData;

    public static Sprite? getAvatarSprite() => null;

    public static string getAvatarName() => "";

    public static void randomizeAvatar()
    {
        // The bot roster chooses the opponent, and its picture with it.
    }
}
