namespace Nivra;

/// <summary>The framework's authored configuration. Modules read it through <c>Main.Configs.init</c>.</summary>
public sealed class ConfigInit
{
    public int targetFrameRate = 60;
    public int vSyncCount;
    public bool logTest = true;
    public string packageName = "";
    public string appstoreID = "";

    /// <summary>The scheme and host of the store that knows the game by <see cref="packageName"/>.</summary>
    public string playStoreAddress = "";

    /// <summary>The scheme and host of the store that knows the game by <see cref="appstoreID"/>.</summary>
    public string appStoreAddress = "";

    /// <summary>The hosts whose reply to a ping means that the machine is online.</summary>
    public string[] pingAddresses = [];

    /// <summary>The scheme and host of the service behind <see cref="GoogleTranslate"/>.</summary>
    public string translationAddress = "";

    /// <summary>The scheme and host of the service behind <see cref="WorldTimeAPI"/>.</summary>
    public string timeServiceAddress = "";

    /// <summary>The key of encrypted files: 32 lower-case hexadecimal digits.</summary>
    public string encryptKey = "";

    public DataConfigs data = new();
    public SettingConfigs setting = new();
    public PathConfigs path = new();
}
