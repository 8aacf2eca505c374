using Ponder.Puzzles.MazeDash;

namespace Ponder.UI.MazeDash;

/// <summary>The picture of an item, with its idle and vanishing animations.</summary>
public sealed class UIMazeDashItemRender : Component
{
    public Controller ctrlItem = null!;
    public IconView imgItemIcon = null!;

    /// <summary>Kept as a picture between its stirrings, since a bump moves every item with the board.</summary>
    public UIMazeDashItemRender() => (Cached, CacheReach) = (true, 16);

    public MazeDashItemData Kind { get; private set; } = null!;

    /// <summary>Makes an item's picture that fills a cell.</summary>
    public static UIMazeDashItemRender Of(MazeDashItemData kind, Rect cell, MazeDashDirection? pointing = null)
    {
        var render = UIMazeDashItemRender.CreateInstance();
        (render.Kind, render.ctrlItem.Page) = (kind, kind.itemName);
        (render.Center, render.Scale, render.Rotation) = (cell.Center, cell.Width / render.Width, pointing?.Degrees() ?? 0);
        return render;
    }

    public void PlayIdle() => Find<Transition>(Kind.idleTransition)?.Play(times: -1);

    /// <summary>Leaves the board in the way that the catalogue names.</summary>
    public void Vanish()
    {
        Find<Transition>(Kind.idleTransition)?.Stop();
        if (Kind.disappearSound.Length > 0)
        {
            SoundTool.inst.PlaySoundEffect(MazeDashDefine.MAZE_DASH_SOUND + Kind.disappearSound);
        }

        if (Kind.disappearEffectType == EffectType.UITransition && Find<Transition>(Kind.disappearEffect) is { } transition)
        {
            transition.Play(Dispose);
            return;
        }

        MazeDashAssetModel.inst.Play(Kind.disappearEffect, Parent!, Center);
        Dispose();
    }
}
