namespace Ponder.UI.Common;

/// <summary>The way to the missions, with a dot that pulses while a reward waits.</summary>
public sealed class UIMissionBtn : Button
{
    public Controller ctrlReward = null!;
    public Transition tReward = null!;

    public void ShowReward(bool waits)
    {
        ctrlReward.Index = waits ? 1 : 0;
        if (!waits)
        {
            tReward.Stop();
        }
        else if (!tReward.IsPlaying)
        {
            tReward.Play(times: -1);
        }
    }
}
