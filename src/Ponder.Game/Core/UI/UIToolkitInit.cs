namespace Ponder;

/// <summary>Sets the toolkit up, and keeps its sounds and colours in step with the player's choices.</summary>
public sealed class UIToolkitInit : Actor
{
    protected override void OnCreate()
    {
        if (Find<UIToolkitInit>() != this)
        {
            Destroy();
            return;
        }

        KeepAcrossScenes();
        MarkupParser.Current = new MyUBBParser();
        SoundTool.inst.AddListener(SoundEvent.MUTE_UPDATE, ApplySoundSwitch);
        CharModel.inst.AddListener(CharEvent.GAME_THEME_CHANGE, ApplyTheme);
        ApplySoundSwitch();
        ApplyTheme();
    }

    protected override void OnFirstFrame() =>
        AssetManager.LoadResource<AudioClip>("Sound/button_click", clip => Stage.Root.ButtonSound = clip, isAysnc: true);

    /// <summary>A click is a sound effect, so it is silent with the effects off, whatever the music does.</summary>
    private static void ApplySoundSwitch() => Stage.Root.SoundEnabled = !SoundTool.inst.sfxMute;

    private static void ApplyTheme() => Stage.Root.Night = CharModel.inst.gameTheme == GameTheme.NIGHT;
}
