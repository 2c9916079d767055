namespace Glintra;

/// <summary>Moves those characters of a label that stand inside a link tag with a given id.</summary>
public abstract class LinkTextAnimation(string linkId) : MeshEffect
{
    protected Label textLabel => field ??= Owner.Get<Label>()!;

    public sealed override void Modify(UiMesh mesh)
    {
        var characters = textLabel.Characters;
        for (int i = 0; i < Math.Min(characters.Length, mesh.QuadCount); i++)
        {
            if (characters[i].IsVisible && characters[i].Link == linkId)
                Animate(mesh.Quad(i), i);
        }
    }

    /// <param name="index">The character's place in the text, without the tags.</param>
    protected abstract void Animate(Span<UiPoint> quad, int index);
}
