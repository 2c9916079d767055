namespace ClosePass.Game;

/// <summary>The game's short notice: it shows a message and closes by itself.</summary>
public sealed class NotificationUI : AlertView;
