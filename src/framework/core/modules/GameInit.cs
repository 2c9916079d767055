namespace Nivra;

/// <summary>The base of a game's own start-up component.</summary>
public class GameInit : FrameworkComponent
{
    public override void OnInit() { }
}
