namespace Vantorra.Client.Hub;

/// <summary>How long dialogs and scenes take to come and go, in seconds.</summary>
public static class UIConstants_i
{
    public const float vNINE_BALL_DIALOG_FADE_IN_SPEED = 0.35f;
    public const float vNINE_BALL_DIALOG_FADE_OUT_SPEED = 0.3f;
    public const float vFACEBOOK_DIALOG_FADE_IN_SPEED = 0.7f;
    public const float vFACEBOOK_DIALOG_FADE_OUT_SPEED = 0.6f;
    public const float vSCENE_CROSS_FADE_SPEED = 0.5f;
    public const float vCHALLENGE_FADE_SPEED = 0.333f;
    public const float vTASK_DIALOG_SPEED = 0.333f;
    public const float vZOOM_INTO_LOCATION_TIME = 0.5f;
}
