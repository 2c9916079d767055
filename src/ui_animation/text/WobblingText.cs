/*
 * Shifts the corners of each character's quad by a sine of the time, delayed along the text by the
 * character's index.
 */
namespace Glintra;

/// <summary>Bobs a label's characters one after another; their tops and bottoms may move by different amounts.</summary>
public sealed class WobblingText : MeshEffect
{
    private const float PhaseSpread = 0.2f;
    private const float PhasePerCharacter = 0.5f;

    public float amount = 0.01f;
    public float speed = 2f;
    public float topModifier = 1f;
    public float bottomModifier = 1f;

    private Label textField = null!;
    private float baseOffset;

    /// <summary>The first character that stays still; -1 moves them all.</summary>
    public int EndIndex { get; set; } = -1;

    /// <summary>
    /// Copies only the amount and speed; the modifiers, EndIndex and the random phase stay this
    /// label's own.
    /// </summary>
    public void Clone(WobblingText other)
    {
        amount = other.amount;
        speed = other.speed;
    }

    public override void Modify(UiMesh mesh)
    {
        int count = Math.Min(textField.Characters.Length, mesh.QuadCount);
        // An EndIndex of 3 moves characters 0 to 2, and 0 moves none; -1 never equals i.
        for (int i = 0; i < count && i != EndIndex; i++)
        {
            // At 0.5 radians a character, one full wave spans about 12.6 characters.
            var rise = Vector2.UnitY * (amount * MathF.Sin(baseOffset + i * PhasePerCharacter + Time.Now * speed));
            var quad = mesh.Quad(i);
            quad.MoveCorner(Quads.BottomLeft, rise * bottomModifier);
            quad.MoveCorner(Quads.BottomRight, rise * bottomModifier);
            quad.MoveCorner(Quads.TopLeft, rise * topModifier);
            quad.MoveCorner(Quads.TopRight, rise * topModifier);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        textField = Extension.GetOrAdd<Label>(Owner);
        baseOffset = Rng.Range(0f, PhaseSpread);
    }
}
