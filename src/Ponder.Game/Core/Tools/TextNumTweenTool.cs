/*
 * Drives the label with a repeating TimeManager timer owned by this object, so one instance runs
 * one count at a time.
 */
namespace Ponder;

/// <summary>Counts a label's number up in equal steps.</summary>
public sealed class TextNumTweenTool
{
    public void SetNumberTween(Label? textField, int startNum, int endNum, float duration, int frequency)
    {
        if (textField is null)
        {
            return;
        }

        StopTime();
        textField.Text = $"{startNum}";
        var steps = Math.Max(1, frequency);
        var step = 0;
        TimeManager.Add(duration / steps, Tick, steps, this);

        // From 0 to 10 in 4 steps it shows 2, 5, 7, 10.
        void Tick() => textField.Text = $"{(int)(startNum + (((double)endNum - startNum) * ++step / steps))}";
    }

    public void StopTime() => TimeManager.Remove(this);
}
