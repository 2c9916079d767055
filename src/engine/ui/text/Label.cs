using System.Runtime.InteropServices;

namespace ClosePass.Engine;

/// <summary>A text with tags (see <see cref="RichText"/>), centred on its capitals and shrunk when it does not fit.</summary>
public sealed partial class Label : Graphic, IMeasurable
{
    private const float DefaultSize = 30f;
    private const int RoomForNumbers = 16;

    private readonly List<char> source = new(RoomForNumbers);
    private readonly TextBlock block = new();
    private string? text = "";
    private bool isRead;

    public string Text
    {
        get => text ??= new string(CollectionsMarshal.AsSpan(source));
        set
        {
            Write(value.AsSpan());
            text = value ?? "";
        }
    }

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = new(DefaultSize);

    /// <summary>Off, the text is shown as it stands: for what the player typed.</summary>
    public bool ReadsTags
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>See <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }

    /// <summary>How far the text may shrink to fit its rectangle; 1 lets it spill over instead.</summary>
    public float LeastScale { get; set; } = 0.5f;

    /// <summary>The characters from this one on keep their room, but are not drawn.</summary>
    public int MaxVisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Character n is quad n of the mesh that a <see cref="MeshEffect"/> gets.</summary>
    public ReadOnlySpan<TextCharacter> Characters => Block.Characters;

    protected internal override Texture Texture => Font.Atlas.Texture;

    private Font Font => Style.Font ?? World.Current.Ui.Font;

    /// <summary>Whether the label's font has the character, rather than showing an empty box for it.</summary>
    public bool Draws(char character) => Font.Draws(character);

    private TextBlock Block
    {
        get
        {
            if (!isRead)
                block.Read(CollectionsMarshal.AsSpan(source), Style, Font, ReadsTags);

            isRead = true;
            return block;
        }
    }

    /// <summary>Sets the text without allocating, so it may be called every frame: <c>Write($"{km:0.00}KM")</c>.</summary>
    public void Write(ref LabelText formatted)
    {
        Write(formatted.Characters);
        formatted.Release();
    }

    public void Write(long number) => Write($"{number}");

    public void Write(ReadOnlySpan<char> characters)
    {
        if (characters.SequenceEqual(CollectionsMarshal.AsSpan(source)))
            return;

        source.Clear();
        source.AddRange(characters);
        text = null;
        isRead = false;
    }

    public float MeasureWidth() => Block.NaturalWidth;

    public float MeasureHeight(float width)
    {
        Block.Break(Wraps && width > 0f ? width : float.PositiveInfinity);
        return block.Size.Y;
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        isRead = false;
    }
}
