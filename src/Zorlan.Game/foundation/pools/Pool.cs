/// <summary>The copies of one template. It never refuses: with no copy ready it makes one.</summary>
public sealed partial class Pool
{
    /// <summary>Where parked battlefield entities stand, out of every unit's sight and reach.</summary>
    public static readonly Vector3 ParkingPosition = new(-100, -100, -100);

    private readonly Poolable _reference;
    private readonly SceneObject _poolContainer;
    private readonly HashSet<Poolable> _allElements = [];
    private readonly Queue<Poolable> _readyElements = [];
    private readonly List<Poolable> _pooledElements = [];

    public Pool(Poolable template)
    {
        _reference = template;
        _poolContainer = new SceneObject("pool." + template.GetType().Name);
        IsManualLoadPool = template.IsManualFill();
    }

    public bool IsManualLoadPool { get; }
    public int PreloadCount => Math.Max(1, _reference.GetPoolStartElementsCount());
    public int ElementsCount => _allElements.Count;

    public void SetContainerParent(SceneObject parent) => _poolContainer.SetParent(parent, keepWorldPose: false);

    public bool ContainsElement(Poolable element) => _allElements.Contains(element);

    /// <summary>
    /// Tops an ordinary pool up to <paramref name="count"/> copies or to its class's start count, whichever is more.
    /// </summary>
    public void InstantiateStartElements(int count)
    {
        if (!IsManualLoadPool)
            FillPool(Math.Max(count, _reference.GetPoolStartElementsCount()) - ElementsCount);
    }

    public void FillPool(int count)
    {
        for (int i = 0; i < count; i++)
            InstantiateElement();
    }

    /// <summary>Takes the copy that has waited longest. <paramref name="preCreate"/> gets it before it is activated.</summary>
    public T TakeElement<T>(Action<T>? preCreate = null) where T : Poolable
    {
        var element = (T)NextReadyElement();
        element.IsParked = false;
        _pooledElements.Add(element);
        preCreate?.Invoke(element);
        element.TakenFromPool();
        return element;
    }

    public void ReturnElement(Poolable element)
    {
        if (element.IsParked || !element.Exists() || !_poolContainer.Exists())
            return;

        element.IsParked = true;
        _readyElements.Enqueue(element);
        _pooledElements.Remove(element);
        element.SceneObject.SetParent(_poolContainer, keepWorldPose: false);
        if (element is MortalEntity)
            element.SceneObject.Position = ParkingPosition;
    }

    /// <summary>Takes back every copy that is out, in the order they were taken.</summary>
    public void ClearPool()
    {
        while (_pooledElements.Count > 0)
        {
            Poolable element = _pooledElements[0];
            element.ReturnToPool();

            // A copy that its user destroyed cannot come back.
            if (_pooledElements.Remove(element))
                _allElements.Remove(element);
        }
    }

    public void DestroyPool()
    {
        ClearPool();
        foreach (Poolable element in _allElements)
            element.SceneObject.Destroy();

        _allElements.Clear();
        _readyElements.Clear();
    }

    private Poolable NextReadyElement()
    {
        while (true)
        {
            if (_readyElements.Count == 0)
                InstantiateElement();

            Poolable element = _readyElements.Dequeue();
            if (element.Exists())
                return element;

            _allElements.Remove(element);
        }
    }

    private void InstantiateElement()
    {
        Poolable element = _reference.Instantiate(_poolContainer);
        _allElements.Add(element);
        element.SetPool(this);
        element.SceneObject.SetActive(false);
        ReturnElement(element);
    }
}
