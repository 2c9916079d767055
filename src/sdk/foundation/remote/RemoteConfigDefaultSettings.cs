namespace Samvi;

/// <summary>The remote values that the game ships with. Of two entries with one key, the later holds.</summary>
public sealed class RemoteConfigDefaultSettings
{
    public List<RemoteParam> remoteDefaults = [];
}

/// <summary>One shipped value, as text. One that does not read as its type is passed over.</summary>
public sealed record RemoteParam(string key, SdkRemoteParamType type, string value);

public enum SdkRemoteParamType
{
    String = 0,
    Long = 1,
    Double = 2,
    Boolean = 3,
}
