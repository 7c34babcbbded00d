using System.Collections;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Engine.Core;

/// <summary>
/// A behaviour attached to a scene object. The runtime calls the virtual hooks: <see cref="Awake"/> once when
/// the object is first active, <see cref="OnEnable"/>/<see cref="OnDisable"/> as it turns on and off,
/// <see cref="Start"/> once before its first step or frame, then <see cref="FixedUpdate"/> per physics step,
/// <see cref="Update"/> and <see cref="LateUpdate"/> per frame, the contact hooks between steps, and
/// <see cref="OnDestroy"/> at the end of the frame in which it was destroyed.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private GameObject? gameObject;

    public GameObject GameObject => gameObject ?? throw new InvalidOperationException("component is not attached");

    public Transform Transform => GameObject.Transform;

    public string Name => GameObject.Name;

    public string Tag => GameObject.Tag;

    /// <summary>Whether the component gets its step and frame calls; the object must also be active.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            GameObject.Runtime?.OnEnabledChanged(this);
        }
    }

    /// <summary>True iff enabled and its object is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && gameObject is { ActiveInHierarchy: true } && !IsDestroyed;

    public bool IsDestroyed { get; internal set; }

    /// <summary>The runtime this component lives in; only valid for objects in a scene.</summary>
    public Runtime Runtime => GameObject.Runtime ?? throw new InvalidOperationException($"{GameObject.Name} is a template, not in a scene");

    public GameTime Time => Runtime.Time;

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    /// <summary>True iff OnEnable ran more recently than OnDisable.</summary>
    internal bool EnabledCalled { get; set; }

    internal bool StartQueued { get; set; }

    public T? GetComponent<T>()
        where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>()
        where T : class => GameObject.GetComponentInParent<T>();

    public bool CompareTag(string tag) => GameObject.CompareTag(tag);

    /// <summary>Runs <paramref name="routine"/> once after <paramref name="delay"/> seconds of scaled time.</summary>
    public void Invoke(Action routine, float delay) => Runtime.Timers.Schedule(this, routine, delay, -1f);

    /// <summary>Runs <paramref name="routine"/> after <paramref name="delay"/> seconds, then every <paramref name="interval"/> seconds of scaled time.</summary>
    public void InvokeRepeating(Action routine, float delay, float interval) => Runtime.Timers.Schedule(this, routine, delay, interval);

    /// <summary>Cancels every pending routine of this component started by name <paramref name="routineName"/>.</summary>
    public void CancelInvoke(string routineName) => Runtime.Timers.Cancel(this, routineName);

    public void CancelInvoke(Action routine) => Runtime.Timers.Cancel(this, routine.Method.Name);

    public void CancelInvoke() => Runtime.Timers.CancelAll(this);

    public bool IsInvoking(string routineName) => Runtime.Timers.IsPending(this, routineName);

    /// <summary>Runs a routine that can wait (yield a <see cref="WaitForSeconds"/>, a <see cref="WaitUntil"/> or null for one frame).</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Runtime.Coroutines.Start(this, routine);

    public void StopCoroutine(Coroutine coroutine) => Runtime.Coroutines.Stop(coroutine);

    public void StopAllCoroutines() => Runtime.Coroutines.StopAll(this);

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnCollisionEnter2D(Collision2D collision)
    {
    }

    protected virtual void OnCollisionExit2D(Collision2D collision)
    {
    }

    protected virtual void OnTriggerEnter2D(Collider2D other)
    {
    }

    protected virtual void OnTriggerStay2D(Collider2D other)
    {
    }

    protected virtual void OnTriggerExit2D(Collider2D other)
    {
    }

    /// <summary>Called on a fresh copy after its fields were copied from the template, before it is awoken.</summary>
    protected virtual void OnCopied()
    {
    }

    internal void CallAwake() => Awake();

    internal void CallOnEnable() => OnEnable();

    internal void CallStart() => Start();

    internal void CallOnDisable() => OnDisable();

    internal void CallOnDestroy() => OnDestroy();

    internal void CallFixedUpdate() => FixedUpdate();

    internal void CallUpdate() => Update();

    internal void CallLateUpdate() => LateUpdate();

    internal void CallOnCopied() => OnCopied();

    internal void CallOnCollisionEnter2D(Collision2D c) => OnCollisionEnter2D(c);

    internal void CallOnCollisionExit2D(Collision2D c) => OnCollisionExit2D(c);

    internal void CallOnTriggerEnter2D(Collider2D c) => OnTriggerEnter2D(c);

    internal void CallOnTriggerStay2D(Collider2D c) => OnTriggerStay2D(c);

    internal void CallOnTriggerExit2D(Collider2D c) => OnTriggerExit2D(c);

    internal void Attach(GameObject owner) => gameObject = owner;

    internal void SetEnabledRaw(bool value) => enabled = value;
}
