namespace ClosePass.Playtest;

/// <summary>A step could not be read or did not hold. The message is for the script's author.</summary>
public class ScriptException(string message) : Exception(message);

/// <summary>A path leads through something that is not there at the moment; a wait may still see it appear.</summary>
public sealed class NotThereException(string message) : ScriptException(message);
