namespace ClosePass.Engine;

/// <summary>Something on an element that knows how much room it would like.</summary>
public interface IMeasurable
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
