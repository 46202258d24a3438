namespace Vantorra.Logic;

/// <summary>Told when the bot, with ball in hand, has moved the cue ball of the live table.</summary>
public interface CueBallRespottedByBotCallback_i
{
    void cueBallRepottedByBot();
}
