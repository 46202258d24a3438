/*
 * Keeps experiment payloads in the preferences between the moment they are offered and the moment
 * they are applied. CanStartExperiment stores one, SetExperimentPayload applies what is stored,
 * and OnExperimentEnded deletes it. Deleting does not undo settings that have already been
 * applied.
 */
namespace Vantorra.Client.Analytics;

public sealed partial class GameOfWhalesManager
{
    public const string EXPERIMENT_KEY = "GOW_EXPERIMENT";
    public const string MINIGAME_EXPERIMENT_KEY = "MINIGAME_EXPERIMENT";

    /// <summary>Applies the stored payloads, taking the current experiment's where none is stored.</summary>
    public static void SetExperimentPayload()
    {
        var current = Services.Offers.CurrentExperiment;
        if (Preferences.GetString(MINIGAME_EXPERIMENT_KEY) == "" && current?.Key == MINIGAME_EXPERIMENT_KEY)
        {
            Preferences.SetString(MINIGAME_EXPERIMENT_KEY, current.Payload);
        }

        if (Preferences.GetString(EXPERIMENT_KEY) == "")
        {
            Log.Error("empty payload");
            if (current == null)
            {
                return;
            }

            Log.Info("Obtained new payload: " + current.Payload);
            Preferences.SetString(EXPERIMENT_KEY, current.Payload);
        }

        // The main payload comes second, so its priority for a mini game replaces the one from the
        // mini game payload.
        new ExperimentPayload(Preferences.GetString(MINIGAME_EXPERIMENT_KEY)).ApplyMinigamePriorities();
        var main = new ExperimentPayload(Preferences.GetString(EXPERIMENT_KEY));
        main.ApplyMinigamePriorities();
        main.ApplySettings();
    }

    /// <summary>
    /// This does more than answer: true means that the payload has replaced the stored one and been
    /// saved. An empty payload gives false and leaves the stored one alone.
    /// </summary>
    public bool CanStartExperiment(Experiment? experiment)
    {
        if (string.IsNullOrEmpty(experiment?.Payload))
        {
            return false;
        }

        Preferences.SetString(EXPERIMENT_KEY, experiment.Payload);
        Preferences.Save();
        return true;
    }

    public void OnExperimentEnded(Experiment? experiment)
    {
        if (experiment == null)
        {
            return;
        }

        Log.Info($"Experiment ended id: {experiment.Id} {experiment.Key} {experiment.GroupKey} {experiment.Signature}");
        Log.Info("Experiment ended payload " + experiment.Payload);
        // CanStartExperiment stores under EXPERIMENT_KEY whatever the experiment's own key is, so
        // both keys have to go.
        Preferences.Delete(EXPERIMENT_KEY);
        Preferences.Delete(experiment.Key);
    }
}
