namespace Vantorra.Scenes.App;

/// <summary>Why the game could not start, told in its own window until the player closes it.</summary>
public static class StartRefusal
{
    public const string SceneName = "StartRefusal";

    public enum Reason
    {
        /// <summary>Another game holds the data folder.</summary>
        InUse,

        /// <summary>The data folder, or the saved progress in it, takes no writes.</summary>
        Unwritable,

        /// <summary>The disk is full, or a file would grow past the system's limit on its size.</summary>
        DiskFull,

        /// <summary>Another program holds the saved progress.</summary>
        ProgressInUse,

        /// <summary>Anything else; the error stream and the log say what.</summary>
        Other,
    }

    static (Reason Why, string Where) shown = (Reason.Other, "");

    /// <summary>Shows the refusal on the stage. <paramref name="where"/> is the data folder.</summary>
    public static void Show(Reason why, string where)
    {
        shown = (why, where);
        Stage.Load(SceneName);
    }

    /// <summary>The words for each reason.</summary>
    public static Text Words(Reason why) => why switch
    {
        Reason.InUse => Text.Key("START_REFUSED_IN_USE", "Vantorra is already running with this folder. Close it first."),
        Reason.Unwritable => Text.Key("START_REFUSED_UNWRITABLE", "Vantorra cannot save in this folder."),
        Reason.DiskFull => Text.Key("START_REFUSED_DISK_FULL", "The disk is full. Free some space, then start again."),
        Reason.ProgressInUse => Text.Key(
            "START_REFUSED_PROGRESS_IN_USE", "Another program is using your saved progress. Close it first."),
        _ => Text.Key("START_REFUSED_OTHER", "Something went wrong. Please start again."),
    };

    [SceneBuilder(SceneName)]
    static Node Build() => Kit.Canvas(SceneName, 0,
        Kit.Room(),
        Kit.Dialog("Refusal", 720,
                Kit.Icon(Icons.Warning, 88),
                Kit.Title(Text.Key("START_REFUSED_TITLE", "Vantorra cannot start")).Sized(640, 0),
                Kit.Paragraph(Words(shown.Why), 640).Named("Reason"),
                // A long folder goes on over more lines rather than lose its end, its own name.
                Kit.Label(shown.Where, 18).Quiet().Sized(640, 0).Also(label =>
                {
                    label.IsRich = false;
                    label.Wraps = label.FitsHeight = true;
                }).Named("Folder"),
                Kit.MainButton(Text.Key("START_REFUSED_CLOSE", "Close"), 280).Named("Close").Does(Runtime.Quit))
            .Closable(Runtime.Quit));
}
