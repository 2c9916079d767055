namespace ClosePass.Content;

/// <summary>A button that shows what a thing costs: a price icon beside an amount.</summary>
public sealed record PriceButton(Button Button, Image Icon, Label Amount);
