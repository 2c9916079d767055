namespace ClosePass.Game;

/// <summary>A cell of one number plate.</summary>
public sealed class UISelecPlates : UISelectComponent
{
    public void Initialize(int id, Sprite? picture, bool owned)
    {
        index = id;
        ShowPicture(picture);
        ShowOwnership(owned);
        Bind();
    }
}
