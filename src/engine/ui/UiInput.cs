namespace ClosePass.Engine;

/// <summary>The interface's master switch: while a scene has one that is not enabled, no element gets any input.</summary>
public sealed class UiInput : Component;
