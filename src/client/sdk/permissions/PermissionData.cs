using System.Text.Json.Serialization;

namespace Vantorra.Client.Sdk;

/// <summary>The device's answer about one permission.</summary>
public class PermissionData
{
    public const string KEY_PERMISSION = "permission";
    public const string KEY_IS_RATIONAL_ASKED = "isRationalAsked";
    public const string KEY_CAN_SHOW_RATIONAL_DIALOG = "canShowRationalDialog";
    public const string KEY_IS_EXIT_CLICKED = "isExitClicked";

    public string? permission;
    public bool isRationalAsked;
    public bool isExitClicked;
    [JsonIgnore] public Dictionary<string, object?>? dict;
    public string? displayableName;
    public string? name;
    public bool hasAskedAlready;
    public bool isRequired;
    public bool canShowRationalDialog;

    public PermissionData()
    {
    }

    /// <summary>From the answer to a request for a single permission.</summary>
    public PermissionData(Dictionary<string, object?> answer)
    {
        dict = answer;
        permission = Util.GetStringFromJson(answer, KEY_PERMISSION, null);
        isRationalAsked = Flag(KEY_IS_RATIONAL_ASKED);
        canShowRationalDialog = Flag(KEY_CAN_SHOW_RATIONAL_DIALOG);
        isExitClicked = Flag(KEY_IS_EXIT_CLICKED);

        bool Flag(string key) => PreferenceTable.Read(answer.GetValueOrDefault(key), false, Convert.ToBoolean);
    }

    public string? Permission => permission;

    public bool IsRationalAsked => isRationalAsked;

    public bool CanShowRationalDialog => canShowRationalDialog;

    public override string ToString() => QZJsonHelper.Serialize(this) ?? "";
}
