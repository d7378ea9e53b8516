using System.Collections;

namespace Vardel.Engine;

/// <summary>
/// A behaviour on a node. Nothing is called until the node is in a scene and active, so a template can be put
/// together in any order. A callback that throws is logged, and the frame goes on.
/// </summary>
public abstract class Component : SceneObject
{
    private Node? _node;
    private bool _created;

    public Node Node
    {
        get => _node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");
        internal set => _node = value;
    }

    /// <summary>The node as a UI rectangle.</summary>
    public RectNode RectNode => (RectNode)Node;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True while the component is enabled on an active node of a scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsStarted { get; set; }

    internal int ActiveIndex { get; set; }

    /// <summary>
    /// Runs a routine up to its first wait, and from there on once a frame. It may yield null (one frame), a
    /// <see cref="Wait"/>, a nested routine, a running routine, a tween or a task. It ends with this component, and
    /// when the node is deactivated.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => App.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => App.Current.Routines.StopAll(this);

    /// <summary>
    /// Something to await for a span of game time; like a routine, it is cancelled with this component.
    /// </summary>
    public Routine Delay(float seconds) => After(Wait.Seconds(seconds));

    public Routine NextFrame() => After(null);

    public Routine Until(Func<bool> condition) => After(Wait.Until(condition));

    public override void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        MarkDestroyed();
        if (Node.Scene is null)
        {
            FinishDestroying();
        }
        else
        {
            App.Current.Scenes.RemoveLater(this);
        }
    }

    /// <summary>Once, when the node is first active in a scene.</summary>
    protected internal virtual void OnCreate()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Once, after the first <see cref="OnEnable"/> and before the first frame's work and drawing.</summary>
    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnFixedStep()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>After every component's frame work, the routines and the tweens.</summary>
    protected internal virtual void OnLateFrame()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    /// <summary>At the end of the frame in which it was destroyed, if it had been created.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnAppPause(bool paused)
    {
    }

    /// <summary>When the run ends, while everything is still in place.</summary>
    protected internal virtual void OnAppQuit()
    {
    }

    internal int RoutineCount { get; set; }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        Refresh();
    }

    internal override void FinishDestroying()
    {
        if (_created)
        {
            _created = false;
            Guard.Run(static component => component.OnDestroy(), this);
        }

        Node.Forget(this);
    }

    /// <summary>Makes the calls that the component's and its node's present state are due.</summary>
    internal void Refresh()
    {
        if (IsOnActiveNode && !_created)
        {
            _created = true;
            Guard.Run(static component => component.OnCreate(), this);
        }

        if (!IsOnActiveNode && RoutineCount > 0)
        {
            StopAllRoutines();
        }

        if (IsRunning == (IsOnActiveNode && Enabled))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            App.Current.Components.Add(this);
            Guard.Run(static component => component.OnEnable(), this);
        }
        else
        {
            App.Current.Components.Remove(this);
            Guard.Run(static component => component.OnDisable(), this);
        }
    }

    internal bool IsOnActiveNode => !IsDestroyed && _node is { ActiveInHierarchy: true };

    private Routine After(Wait? wait)
    {
        return StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return wait;
        }
    }
}
