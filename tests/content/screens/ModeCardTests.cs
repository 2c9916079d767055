namespace ClosePass.Tests;

public sealed class ModeCardTests : WorldTest
{
    /// <summary>Each card shows the game's own cars as models photographed in the studio, not painted ones.</summary>
    [Fact]
    public void EveryModeCardShowsAPhotographedCar()
    {
        GameContent.Start();
        RunUntil(() => Main.UI.RootUI is { } root && root.ListCacheView.OfType<SelectModeUI>().Any(view => view.IsShowing), 60f);

        var cards = Main.UI.Get<SelectModeUI>()._selectModeButtons;
        Assert.Equal(Enum.GetValues<EModeGame>().Length, cards.Count);
        Assert.All(cards, card =>
        {
            var photographs = card.Owner.Find("Cars")!.Children.Select(car => car.Get<Image>()?.Sprite?.Texture?.Name);
            Assert.Contains(photographs, name => name is not null && name.StartsWith($"mode {card.mode} ", StringComparison.Ordinal));
        });
    }
}
