/*
 * Each update replays the pointer samples in order and sends them to widgets as presses, moves,
 * releases, clicks and wheel turns. A press creates the one current gesture, whose route then
 * decides who hears its moves and its release. The route shrinks to the widgets that the press
 * reached, or to a captor alone. Hovering is tracked apart from this and stands still while a
 * gesture lasts.
 */
namespace Ponder.Engine.UI;

/// <summary>Turns what the pointer did into the events of widgets.</summary>
internal sealed class PointerRouter(Stage stage)
{
    private readonly List<Widget> _hovered = [];
    private PointerEvent? _gesture;
    private bool _isInside;

    public void Update(bool screenChanged)
    {
        var samples = Pointer.Samples;
        // Checked before the first sample and again after each, since a handler may cover the
        // route and the next sample must not reach it.
        CancelIfCovered();
        for (var i = 0; i < samples.Count; i++)
        {
            Route(samples[i]);
            CancelIfCovered();
        }

        if (_gesture is null && (screenChanged || samples.Count > 0))
        {
            Hover(_isInside ? stage.WidgetAt(Pointer.Position) : null);
        }
    }

    private static void Send(Widget widget, PointerPhase phase, PointerEvent e)
    {
        // An earlier handler in the same step may have disposed a widget that is still on the
        // route.
        if (!widget.IsDisposed)
        {
            App.Guard((widget, phase, e), static call => call.widget.Raise(call.phase, call.e));
        }
    }

    /// <summary>Sends a step outwards along the route; answers how many widgets it reached.</summary>
    private static int Bubble(PointerPhase phase, PointerEvent e)
    {
        e.IsStopped = false;
        var reached = 0;
        for (; reached < e.Route.Count && !e.IsStopped; reached++)
        {
            if (e.Route[reached].TakesInput)
            {
                Send(e.Route[reached], phase, e);
            }
        }

        // The widget that stops the event counts as reached: if the second of three stops it, this
        // is 2. Widgets that take no input count too.
        return reached;
    }

    /// <summary>Ends the gesture for every widget on its route but <paramref name="except"/>.</summary>
    private static void Release(PointerEvent e, bool cancelled, Widget? except = null)
    {
        e.IsCancelled = cancelled;
        foreach (var widget in e.Route.Where(widget => widget != except))
        {
            Send(widget, PointerPhase.Up, e);
        }

        e.IsCancelled = false;
    }

    private static void HandOverToCaptor(PointerEvent e)
    {
        // A route that already holds only the captor is left alone, so later moves do not repeat
        // the cancelled release.
        if (e.Captor is { } captor && (e.Route.Count > 1 || e.Route[0] != captor))
        {
            Release(e, cancelled: true, except: captor);
            e.Route.Clear();
            e.Route.Add(captor);
        }
    }

    private void Route(PointerSample sample)
    {
        _isInside = sample.Phase != PointerPhase.Leave;
        switch (sample.Phase)
        {
            case PointerPhase.Down:
                // A press during a gesture first ends the old one as cancelled, so its widgets
                // still get their release.
                Cancel();
                Press(sample.Position);
                break;
            case PointerPhase.Move when _gesture is { } e:
                e.Position = sample.Position;
                Bubble(PointerPhase.Move, e);
                HandOverToCaptor(e);
                break;
            case PointerPhase.Up when _gesture is { } e:
                _gesture = null;
                e.Position = sample.Position;
                Lift(e);
                break;
            case PointerPhase.Wheel when stage.WidgetAt(sample.Position) is { } target:
                Bubble(PointerPhase.Wheel, new PointerEvent(target, sample.Position) { WheelTurn = sample.Wheel });
                break;
        }
    }

    private void Press(Vector2 position)
    {
        if (stage.WidgetAt(position) is { } target)
        {
            var e = _gesture = new PointerEvent(target, position);
            var reached = Bubble(PointerPhase.Down, e);
            // Widgets beyond the one that stopped the press never saw it, so they get no moves,
            // release or click either.
            e.Route.RemoveRange(reached, e.Route.Count - reached);
            HandOverToCaptor(e);
        }
    }

    private void Lift(PointerEvent e)
    {
        // Looked up before the release is sent, because its handlers may move or remove what lies
        // under the pointer.
        var under = stage.WidgetAt(e.Position);
        Release(e, cancelled: false);
        if (under is null || e.Captor is not null)
        {
            return;
        }

        // A stop left over from the press, a move or the release must not hold back the clicks.
        e.IsStopped = false;
        // Only widgets that were pressed and still contain the one under the pointer are clicked.
        // Pressing a button's label and releasing on the button beside it clicks the button but
        // not the label.
        foreach (var widget in e.Route.FindAll(under.IsWithin))
        {
            if (!e.IsStopped && widget.TakesInput)
            {
                App.Guard(() => widget.RaiseClick(e));
            }
        }
    }

    private void CancelIfCovered()
    {
        if (_gesture is not null && stage.IsCovered(_gesture.Route))
        {
            Cancel();
        }
    }

    private void Cancel()
    {
        if (_gesture is { } e)
        {
            _gesture = null;
            Release(e, cancelled: true);
        }
    }

    private void Hover(Widget? target)
    {
        // Runs backwards so that removing an entry does not shift those still to be visited.
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            var widget = _hovered[i];
            if (target?.IsWithin(widget) != true)
            {
                _hovered.RemoveAt(i);
                if (!widget.IsDisposed)
                {
                    App.Guard(widget, static left => left.SetHovered(false));
                }
            }
        }

        for (var widget = target; widget is not null; widget = widget.Parent)
        {
            if (!widget.IsHovered)
            {
                _hovered.Add(widget);
                App.Guard(widget, static entered => entered.SetHovered(true));
            }
        }
    }
}
