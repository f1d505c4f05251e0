namespace Gloomreach.Engine;

/// <summary>One job on a scene object. An exception in any callback is logged and the frame goes on.</summary>
public abstract class Component
{
    private List<(ISignal Signal, Delegate Handler)>? subscriptions;
    private List<Routine>? routines;
    private bool isCreating;
    private bool isReleased;

    private enum Callback
    {
        Create,
        Enable,
        Start,
        Disable,
        Destroy,
    }

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component gets no steps or frames. Its routines and subscriptions go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
            {
                SetRunning(value && Owner.IsActive);
            }
        }
    } = true;

    /// <summary>Whether it is enabled on an active object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Whether <see cref="OnCreate"/> has been called.</summary>
    public bool IsCreated { get; private set; }

    internal bool HasStarted { get; private set; }

    internal bool IsDestroyed { get; set; }

    /// <summary>Changes whenever the component begins or ceases to run, which retires its scheduler entries.</summary>
    internal int RunVersion { get; private set; }

    /// <summary>The phases, one bit each, that this component has no use for until it is next enabled.</summary>
    internal int IdlePhases { get; private set; }

    /// <summary>Another component of the same object that must be there.</summary>
    public T Get<T>()
        where T : class => Owner.Get<T>();

    public T? Find<T>()
        where T : class => Owner.Find<T>();

    /// <summary>Runs a routine at once up to its first wait. On an inactive object it does not run at all.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!Owner.IsActive)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static other => !other.IsRunning);
        routines.Add(routine);
        Application.Current.Scheduler.Run(routine);
        return routine;
    }

    /// <summary>Calls an action after some game time, unless the object is deactivated first.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Delayed());

        IEnumerable<Wait> Delayed()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllRoutines()
    {
        // One at a time, because a routine's finally block may start or stop others.
        while (routines is [.., Routine last])
        {
            routines.RemoveAt(routines.Count - 1);
            last.Stop();
        }
    }

    public override string ToString() => $"{GetType().Name} on {Owner?.Path}";

    internal void Activate()
    {
        if (!IsCreated)
        {
            IsCreated = isCreating = true;
            Call(Callback.Create);
            isCreating = false;
        }

        SetRunning(Enabled && Owner.IsActive);
    }

    internal void Deactivate()
    {
        StopAllRoutines();
        SetRunning(false);
    }

    internal void Start()
    {
        HasStarted = true;
        Call(Callback.Start);
    }

    internal void Release()
    {
        if (IsCreated)
        {
            Call(Callback.Destroy);
        }

        subscriptions?.ForEach(static subscription => subscription.Signal.Remove(subscription.Handler));
        subscriptions = null;
        isReleased = true;
    }

    internal void Run(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.Step:
                    OnStep();
                    break;
                case Phase.Frame:
                    OnFrame();
                    break;
                default:
                    OnLateFrame();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, ToString());
        }
    }

    internal void Receive(ContactEvent contactEvent, in Collision contact)
    {
        try
        {
            switch (contactEvent)
            {
                case ContactEvent.TriggerEnter:
                    OnTriggerEnter(contact.Collider);
                    break;
                case ContactEvent.TriggerStay:
                    OnTriggerStay(contact.Collider);
                    break;
                case ContactEvent.TriggerExit:
                    OnTriggerExit(contact.Collider);
                    break;
                case ContactEvent.CollisionEnter:
                    OnCollisionEnter(contact);
                    break;
                case ContactEvent.CollisionStay:
                    OnCollisionStay(contact);
                    break;
                default:
                    OnCollisionExit(contact);
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, ToString());
        }
    }

    /// <summary>Subscribes until this component is destroyed.</summary>
    protected void Listen<THandler>(SignalBase<THandler> signal, THandler handler)
        where THandler : Delegate
    {
        if (!isReleased)
        {
            signal.Add(handler);
            (subscriptions ??= []).Add((signal, handler));
        }
    }

    protected void StopListening<THandler>(SignalBase<THandler> signal, THandler handler)
        where THandler : Delegate
    {
        if (subscriptions?.Remove((signal, handler)) == true)
        {
            signal.Remove(handler);
        }
    }

    /// <summary>Called once, when the object first becomes active: parents before children, components in order.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Called once, before the first step or frame.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    protected virtual void OnLateFrame()
    {
    }

    /// <summary>
    /// Leaves the late frame until the component is next enabled: thousands of effects have nothing to do there unless
    /// something draws them.
    /// </summary>
    private protected void SkipLateFrames() => IdlePhases |= 1 << (int)Phase.LateFrame;

    protected virtual void OnDisable()
    {
    }

    /// <summary>Called on destruction if the component was ever created. A child detached here survives.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    protected virtual void OnTriggerStay(Collider other)
    {
    }

    protected virtual void OnTriggerExit(Collider other)
    {
    }

    protected virtual void OnCollisionEnter(Collision collision)
    {
    }

    protected virtual void OnCollisionStay(Collision collision)
    {
    }

    protected virtual void OnCollisionExit(Collision collision)
    {
    }

    private void SetRunning(bool running)
    {
        // OnEnable never overtakes OnCreate, even if that switches the component or its object off and on.
        if (running == IsRunning || isCreating)
        {
            return;
        }

        IsRunning = running;
        RunVersion++;
        if (running)
        {
            IdlePhases = 0;
            Owner.HearsLastingContacts |= Callbacks.Of(this).HearsLastingContacts;
            Application.Current.Scheduler.Add(this);
        }

        Call(running ? Callback.Enable : Callback.Disable);
    }

    private void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create:
                    OnCreate();
                    break;
                case Callback.Enable:
                    OnEnable();
                    break;
                case Callback.Start:
                    OnStart();
                    break;
                case Callback.Disable:
                    OnDisable();
                    break;
                default:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, ToString());
        }
    }
}
