namespace ClosePass.Desktop;

/// <summary>This machine cannot show the game. The message is one sentence for the player.</summary>
public sealed class NoWindowException(string reason, string? detail) : Exception($"{App.Name} {reason} ({detail?.TrimEnd('.')}).");
