/*
 * Tints the cell's icon images instead of giving them a sprite, and keeps the inherited click
 * handling.
 */
namespace ClosePass.Game;

/// <summary>A cell of one paint.</summary>
public sealed class UISelectColor : UISelectComponent
{
    public void Initialize(int id, Color color, bool owned)
    {
        index = id;
        foreach (var icon in _iconImages)
            icon.Color = color;

        ShowOwnership(owned);
        Bind();
    }
}
