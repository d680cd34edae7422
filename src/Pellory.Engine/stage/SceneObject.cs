namespace Pellory.Engine;

/// <summary>A node of the scene. It shows nothing itself; it places, fades and switches its children and carries behaviours.</summary>
public partial class SceneObject
{
    List<SceneObject>? children;
    List<Behaviour>? behaviours;
    Stage? stage;

    /// <summary>Lets a test or a log line tell this object from others.</summary>
    public string? Name { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children ?? (IReadOnlyList<SceneObject>)[];

    public Stage Stage => stage ?? throw new InvalidOperationException($"{this} has not been added to a stage.");

    public bool IsDestroyed { get; private set; }

    /// <summary>An inactive object and its children are not drawn, picked or updated. Their tweens and routines go on.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshShown();
        }
    } = true;

    /// <summary>Whether the object is on a stage and active, with all of its ancestors.</summary>
    public bool IsShown { get; private set; }

    public T Add<T>(T child) where T : SceneObject
    {
        // Where it was, it is drawn no more: that counts as a change there, as the world keeps what it drew.
        if (child.Parent is { } before)
        {
            child.Invalidate();
            before.children!.Remove(child);
        }

        (children ??= []).Add(child);
        child.Parent = this;
        if (stage is not null && child.stage is null)
            child.Enter(stage);
        child.RefreshShown();
        child.Invalidate();
        return child;
    }

    public T Attach<T>(T behaviour) where T : Behaviour
    {
        (behaviours ??= []).Add(behaviour);
        behaviour.Owner = this;
        if (stage is not null)
            behaviour.Wake();
        return behaviour;
    }

    /// <summary>The first attached behaviour of a type.</summary>
    public T? Get<T>() where T : Behaviour
    {
        for (var i = 0; i < behaviours?.Count; i++)
        {
            if (behaviours[i] is T found)
                return found;
        }

        return null;
    }

    /// <summary>Everything below this object, in tree order.</summary>
    public IEnumerable<SceneObject> Descendants() => Children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>Takes the object and its children out of the scene for good. Their tweens and routines end with them.</summary>
    public void Destroy()
    {
        // While it still hangs in the tree, so that the part of the scene that it leaves is drawn anew.
        Invalidate();
        if (IsShown)
            stage!.Rearrange();
        Parent?.children!.Remove(this);
        Parent = null;
        MarkDestroyed();
    }

    public override string ToString() => Name ?? GetType().Name;

    internal static SceneObject CreateRoot(Stage stage, string name) => new() { Name = name, stage = stage, IsShown = true };

    /// <summary>Adds what this object shows to the list.</summary>
    internal virtual void Draw(DrawList list, in Placement placement)
    {
    }

    /// <summary>Sets a property that changes what the window shows.</summary>
    private protected void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        Invalidate();
    }

    private protected void Invalidate()
    {
        if (IsShown)
            InvalidateItsRoot();
    }

    /// <summary>Asks for drawing, and has the table visited again only where this object belongs to it.</summary>
    void InvalidateItsRoot()
    {
        // The world's part of the drawing is kept while nothing in the world changes.
        if (IsInWorld)
            stage!.Invalidate();
        else
            stage!.NeedsDrawing = true;
    }

    bool IsInWorld
    {
        get
        {
            var root = this;
            while (root.Parent is { } parent)
                root = parent;
            return root == stage!.World;
        }
    }

    void Enter(Stage entered)
    {
        // Whatever an awakening behaviour adds is woken by that call, so only those already here are counted.
        var (behaviourCount, childCount) = (behaviours?.Count, children?.Count);
        stage = entered;
        for (var i = 0; i < behaviourCount; i++)
            behaviours![i].Wake();
        for (var i = 0; i < childCount; i++)
            children![i].Enter(entered);
    }

    void RefreshShown()
    {
        var shown = Active && Parent is { IsShown: true };
        if (shown == IsShown)
            return;
        IsShown = shown;
        // Shown or hidden alike, so not through Invalidate: an object that has just been hidden is drawn no more.
        InvalidateItsRoot();
        stage!.Rearrange();
        for (var i = 0; i < children?.Count; i++)
            children[i].RefreshShown();
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        IsShown = false;
        for (var i = 0; i < behaviours?.Count; i++)
            stage?.Unregister(behaviours[i]);
        for (var i = 0; i < children?.Count; i++)
            children[i].MarkDestroyed();
    }
}
