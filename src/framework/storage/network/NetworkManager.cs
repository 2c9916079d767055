namespace Nivra;

/// <summary>Checks once, at the start, whether the machine is online.</summary>
public sealed class NetworkManager : FrameworkComponent
{
    /// <summary>False until the check has finished.</summary>
    public bool IsOnline { get; private set; }

    public InternetChecker InternetChecker { get; private set; } = null!;

    public override void OnInit() { }

    protected override void OnStart()
    {
        InternetChecker = Owner.GetOrAdd<InternetChecker>();
        InternetChecker._theListOfIPs.AddRange(Main.Configs?.init?.pingAddresses ?? []);
        StartRoutine(Check());
    }

    private IEnumerator<Wait> Check()
    {
        var check = InternetChecker.CheckNetwork();
        yield return Wait.For(check);

        IsOnline = check.Result;
        Logg.Log($"Is online: {IsOnline}");
    }
}
