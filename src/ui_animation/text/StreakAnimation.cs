namespace Glintra;

/// <summary>Shows a streak such as "× 3 + 2", and pops in real time whenever its bonus changes.</summary>
public sealed class StreakAnimation : Component
{
    internal UiRect _rt = null!;
    internal Label _text = null!;
    internal float _startScale = 1.5f;
    internal float _endScale = 0.6f;
    internal float _duration = 0.4f;

    private int _currentValue;

    /// <summary>Names the newest pop; an older one ends when it sees another.</summary>
    private byte _key;

    public void SetValue(int initialValue, int newValue)
    {
        if (newValue == _currentValue)
            return;

        _currentValue = newValue;
        _text.Text = newValue == 0 ? $"× {initialValue}" : $"× {initialValue} + {newValue}";
        StartRoutine(Pop(++_key));
    }

    private IEnumerator<Wait> Pop(byte key)
    {
        for (float progress = 0f; progress < 1f && key == _key;)
        {
            progress = _duration > 0f ? progress + Time.RealDelta / _duration : 1f;
            _rt.Owner.LocalScale = new Vector3(Maths.Lerp(_startScale, _endScale, progress));
            yield return Wait.NextFrame;
        }
    }
}
