using System.Net.NetworkInformation;

namespace Nivra;

/// <summary>Finds out whether the machine is online, by pinging the configured addresses until one replies.</summary>
public sealed class InternetChecker : Component
{
    /// <summary>In seconds of game time.</summary>
    private const float PollInterval = 0.1f;

    /// <summary>The polls after which an address counts as silent.</summary>
    private const int PollsPerAddress = 30;

    /// <summary>Seconds for which answers are held back. It is spent once, over all addresses and checks.</summary>
    public float Timeout;

    /// <summary>Tried in order. While there are none, nothing is pinged and the machine counts as offline.</summary>
    internal List<string> _theListOfIPs = [];

    /// <summary>Asks an address, and tells whether it replied.</summary>
    internal Func<string, Task<bool>> probe = SendEcho;

    private int _counter;

    public bool IsConnected() => App.Device.HasNetwork;

    public Task<bool> CheckNetwork() => IsConnected() ? CheckPing() : Task.FromResult(false);

    public Task<bool> CheckPing()
    {
        _counter = 0;
        var task = new TaskCompletionSource<bool>();
        Ping(task).Run();
        return task.Task;
    }

    public IEnumerator<Wait> Ping(TaskCompletionSource<bool> task)
    {
        for (; _counter < _theListOfIPs.Count; _counter++)
        {
            var echo = probe(_theListOfIPs[_counter]);
            for (int polls = 0; polls < PollsPerAddress && (!echo.IsCompleted || Timeout > 0f); polls++)
            {
                Timeout -= PollInterval;
                yield return Wait.Seconds(PollInterval);
            }

            // A ping that failed, or could not be sent at all, has finished too.
            if (echo.IsCompletedSuccessfully && echo.Result)
            {
                task.SetResult(true);
                yield break;
            }
        }

        task.SetResult(false);
    }

    private static async Task<bool> SendEcho(string address)
    {
        using var ping = new Ping();
        var reply = await ping.SendPingAsync(address).ConfigureAwait(false);
        return reply.Status == IPStatus.Success;
    }
}
