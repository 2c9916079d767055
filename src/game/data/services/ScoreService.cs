namespace ClosePass.Game;

/// <summary>The place for operations on scores. Best scores themselves are in <see cref="GameData"/>.</summary>
public sealed class ScoreService : IService;
