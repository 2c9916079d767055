/*
 * Keeps one set of coloured pieces falling for as long as it is enabled. The first enable creates
 * them, later ones reuse them with new heights, and OnFrame moves each piece and sends it back to
 * the top once it has left the bottom. Positions are held as fractions of the box and turned into
 * canvas units every frame, so the rain follows a change of size.
 */
namespace ClosePass.Game;

/// <summary>Streamers that drift down over a winning screen, swaying and turning, in real time.</summary>
public sealed class ConfettiRain : UiElement
{
    private const int Count = 70;

    /// <summary>Canvas units per second.</summary>
    private const float FallSpeed = 260f;

    private const float Sway = 40f;

    public Color[] colors = [Color.White];

    private readonly List<Piece> pieces = [];
    private Dice dice = new(11);

    protected override void OnEnable()
    {
        if (pieces.Count == 0)
            Spawn();

        // Heights start anywhere from below the bottom edge to above the top, so the screen is
        // already filled on the first frame.
        foreach (var piece in pieces)
            piece.Height = dice.Range(-0.2f, 1.2f);
    }

    protected override void OnFrame()
    {
        var size = Box.Size;
        float seconds = Time.RealDelta;
        foreach (var piece in pieces)
        {
            // Dividing by the box height turns units into a fraction: at speed 1 and a height of
            // 1040, a piece falls 0.25 of the box per second. The Max avoids dividing by zero
            // before the box has a size.
            piece.Height -= seconds * piece.Speed * FallSpeed / MathF.Max(size.Y, 1f);
            piece.Phase += seconds * piece.Spin;
            if (piece.Height < -0.05f)
            {
                piece.Height = 1.05f;
                piece.Across = dice.Value;
            }

            var box = piece.Image.Box;
            box.AnchoredPosition = new Vector2(
                (piece.Across - 0.5f) * size.X + MathF.Sin(piece.Phase) * Sway,
                (piece.Height - 0.5f) * size.Y);
            piece.Image.Owner.LocalRotation = Rotations.Euler(0f, 0f, piece.Phase * 60f);
            // The width swings between 1 and -1, which looks like a flat strip turning over.
            piece.Image.Owner.LocalScale = new Vector3(MathF.Cos(piece.Phase * 1.7f), 1f, 1f);
        }
    }

    private void Spawn()
    {
        for (int i = 0; i < Count; i++)
        {
            // Colours repeat in order, so the array needs at least one entry.
            var image = Owner.AddChild("Piece").Add<Image>(added => added.Color = colors[i % colors.Length]);
            image.Box.Pin(Anchor.Center);
            image.Box.SizeDelta = new Vector2(dice.Range(10f, 16f), dice.Range(18f, 28f));
            pieces.Add(new Piece(image)
            {
                Across = dice.Value,
                Speed = dice.Range(0.6f, 1.3f),
                Spin = dice.Range(1.5f, 4f),
                Phase = dice.Range(0f, 6.28f),
            });
        }
    }

    private sealed class Piece(Image image)
    {
        public Image Image { get; } = image;

        public float Across { get; set; }

        public float Height { get; set; }

        public float Speed { get; set; }

        public float Spin { get; set; }

        public float Phase { get; set; }
    }
}
