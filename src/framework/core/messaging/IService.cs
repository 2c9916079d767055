namespace Nivra;

/// <summary>Marks what the <see cref="ServiceLocatorManager"/> may hold.</summary>
public interface IService;
