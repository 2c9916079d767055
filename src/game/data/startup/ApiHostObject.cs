namespace ClosePass.Game;

/// <summary>Keeps the first object that carries it across scene loads, and destroys every later one.</summary>
public sealed class ApiHostObject : Component
{
    public static ApiHostObject? instance => World.Current.Shared<Keeper>().First.IfAlive();

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Owner.Destroy();
            return;
        }

        World.Current.Shared<Keeper>().First = this;
        Owner.KeepAcrossScenes();
    }

    private sealed class Keeper
    {
        public ApiHostObject? First { get; set; }
    }
}
