namespace Vantorra.Client.App;

/// <summary>The texts of a two-button dialog of the platform.</summary>
public sealed record NativeDialog(string title, string message, string yesButton, string noButton);
