namespace Ponder.Engine.Tweening;

/// <summary>The chainable settings of a tween. They keep its type, so a sequence can still be appended to.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Replaces the default: <see cref="Ease.QuadOut"/> for a value, linear for a sequence.</summary>
        public T SetEase(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        /// <summary>Waits before the first loop.</summary>
        public T SetDelay(float seconds)
        {
            tween.Delay = Math.Max(seconds, 0);
            return tween;
        }

        /// <summary>Plays <paramref name="count"/> times, -1 for ever; a yoyo plays every second loop backwards.</summary>
        public T SetLoops(int count, bool yoyo = false)
        {
            tween.Loops = count;
            tween.Yoyo = yoyo;
            return tween;
        }

        /// <summary>Names the object by which <see cref="Tweens.Kill"/> finds the tween.</summary>
        public T SetOwner(object? owner)
        {
            tween.Owner = owner;
            return tween;
        }

        /// <summary>Ignores the clock's scale.</summary>
        public T UseRealTime(bool realTime = true)
        {
            tween.RealTime = realTime;
            return tween;
        }

        /// <summary>Adds an action that runs once, when the delay is over.</summary>
        public T OnStart(Action? action)
        {
            tween.Started += action;
            return tween;
        }

        /// <summary>Adds an action that runs after each step, the last one included.</summary>
        public T OnUpdate(Action? action)
        {
            tween.Updated += action;
            return tween;
        }

        /// <summary>Adds an action that runs when the last loop ends.</summary>
        public T OnComplete(Action? action)
        {
            tween.Completed += action;
            return tween;
        }
    }
}
