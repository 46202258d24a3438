/*
 * Adds the player's XP to what the base bar does on login, and tracks the wheel button in one
 * scene only.
 */
namespace Vantorra.Client.Hub;

/// <summary>The top bar of the screens that are reached from the hub.</summary>
public sealed class SubScreenTopBarScript : TopBarScript
{
    public override void loungeLoginOK(LoungeLoginOK reply)
    {
        HalvornUtils.logDebug("we got the loungelogin callback, how about you?");
        // An exception ends in the log instead of reaching whoever raised the login event; if the
        // base call throws, updateXP is skipped.
        try
        {
            base.loungeLoginOK(reply);
            updateXP(reply.getXP());
        }
        catch (Exception error)
        {
            Log.Error($"Error in loungeloginok {error.Message} StackTrace: {error.StackTrace}");
        }
    }

    public override void handleFreeCoins()
    {
        if (Router.getCurrentScene() == SceneNames.cTEST)
        {
            Track("STORE_SPIN_WHEEL");
        }

        base.handleFreeCoins();
    }
}
