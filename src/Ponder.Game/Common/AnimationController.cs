namespace Ponder;

/// <summary>Tells everyone that a named effect has played to its end.</summary>
public static class AnimationController
{
    public static void OnAnimationExit(string effectName) => Message.Send(MsgType.ANIMATION_PLAY_COMPLETE, effectName);
}
