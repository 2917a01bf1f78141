namespace Doodlehouse.Game.Framework.Core;

/// <summary>Objects kept for reuse; the one stored last is handed out first.</summary>
public sealed class ObjPool<T>
    where T : class
{
    private readonly Func<T> funNew;
    private readonly Action<T>? actReset;
    private readonly Stack<T> stack = [];

    /// <param name="funNew">Makes a new object.</param>
    /// <param name="actReset">Prepares an object that comes out of the pool.</param>
    /// <param name="initCount">How many objects to make in advance.</param>
    public ObjPool(Func<T> funNew, Action<T>? actReset = null, int initCount = 0)
    {
        this.funNew = funNew;
        this.actReset = actReset;
        while (stack.Count < initCount)
            stack.Push(funNew());
    }

    /// <summary>A pooled object after its reset, or a new one.</summary>
    public T Get()
    {
        if (!stack.TryPop(out var pooled))
            return funNew();

        actReset?.Invoke(pooled);
        return pooled;
    }

    public void Store(T t) => stack.Push(t);

    public bool IsObjectInPool(T t) => stack.Any(pooled => ReferenceEquals(pooled, t));

    public int GetObjCount() => stack.Count;

    public Stack<T> GetAll() => stack;

    public void Clear() => stack.Clear();
}
