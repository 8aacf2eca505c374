/*
 * Animates the experience bar in one tween sequence owned by this component. ShowAddExpEffect
 * first puts back the earlier level and experience, then fills straight to the model's present
 * experience or, if the level differs, to the old maximum, through the level-up display and on
 * from zero. ShowLevel has to run before ShowExp, which prints the maximum that it sets.
 */
namespace Ponder.UI.Common;

/// <summary>The player's level and experience bar. The coins of a level-up are only shown: the win has already paid them.</summary>
public sealed class UIFinishLevelFrame : Component
{
    private const float FillSeconds = 0.5f;

    public Controller ctrlState = null!;
    public Panel txtLevel = null!;
    public Label txtCaption = null!;
    public ProgressBar pgbLevel = null!;
    public Label txtExp = null!;
    public Label txtRewardCoin = null!;
    public Transition tLevelUp = null!;

    /// <summary>Fills the bar from an earlier state to the present one. Several levels at once show as one step.</summary>
    public void ShowAddExpEffect(int oldLevel, int oldExp)
    {
        var player = CharModel.inst;
        var old = player.GetLevelData(oldLevel);
        ShowLevel(old);
        ShowExp(oldExp);
        var sequence = Tweens.Sequence().SetOwner(this);
        if (player.level == oldLevel)
        {
            sequence.Append(FillBar(oldExp, player.exp, FillSeconds));
            return;
        }

        var rest = Math.Max(0, old.exp - oldExp);
        // Splits the time by distance, so both fills run at one speed: from 70 of 100 to 10 in the
        // new level, rest is 30 and this gives 0.5 * 30 / 40 = 0.375, leaving 0.125. The floor of
        // 1 prevents a division by zero.
        var toFull = FillSeconds * rest / Math.Max(1, rest + player.exp);
        sequence.Append(FillBar(oldExp, old.exp, toFull))
            .AppendCallback(() => ShowLevelUp(old.rewardCoin))
            .Append(FillBar(0, player.exp, FillSeconds - toFull));
    }

    private Tween FillBar(float from, float to, float seconds) => Tweens.To(from, to, seconds, ShowExp).SetEase(Ease.Linear);

    private void ShowLevel(CharLevelData level)
    {
        txtLevel.Title = $"{level.level}";
        txtCaption.Text = string.Format(Packages.Translate("Level {0}"), level.level);
        pgbLevel.Max = level.exp;
    }

    private void ShowExp(float exp)
    {
        pgbLevel.Value = exp;
        txtExp.Text = $"{(int)exp}/{(int)pgbLevel.Max}";
    }

    private void ShowLevelUp(int rewardCoin)
    {
        ShowLevel(CharModel.inst.GetLevelData(CharModel.inst.level));
        ShowExp(0);
        // Has to follow ShowLevel, which writes the plain level caption.
        txtCaption.Text = Packages.Translate("Level up");
        txtRewardCoin.Text = $"+{rewardCoin}";
        ctrlState.Page = "levelUp";
        tLevelUp.Play();
    }
}
