namespace LadleLane.Engine;

/// <summary>
/// All that decides what a cached layer's nodes look like, written down in drawing order each frame and compared with
/// the frame before, item by item: a node moved, a picture, colour or size changed, something shown or hidden.
/// </summary>
internal sealed class DrawState
{
    /// <summary>Room for a few dozen renderers, made with the layer rather than in the frame that first records it.</summary>
    private const int Objects = 256, Numbers = 2048;

    private readonly List<object?> _keptObjects;
    private readonly List<int> _keptNumbers;
    private List<object?> _objects, _lastObjects;
    private List<int> _numbers, _lastNumbers;

    /// <param name="objects">Room for so many objects in a frame's record, made now rather than in a frame that draws.</param>
    /// <param name="numbers">And for so many numbers.</param>
    public DrawState(int objects = Objects, int numbers = Numbers)
    {
        (_objects, _lastObjects) = (new(objects), new(objects));
        (_numbers, _lastNumbers) = (new(numbers), new(numbers));
        (_keptObjects, _keptNumbers) = (new(objects), new(numbers));
    }

    /// <summary>Starts a frame's record, keeping the last one to compare with.</summary>
    public void Begin()
    {
        (_objects, _lastObjects) = (_lastObjects, _objects);
        (_numbers, _lastNumbers) = (_lastNumbers, _numbers);
        _objects.Clear();
        _numbers.Clear();
    }

    /// <summary>Whether this frame's record is the last one's.</summary>
    public bool IsUnchanged()
    {
        if (_objects.Count != _lastObjects.Count || _numbers.Count != _lastNumbers.Count)
            return false;

        for (var i = 0; i < _objects.Count; i++)
        {
            if (!ReferenceEquals(_objects[i], _lastObjects[i]))
                return false;
        }

        for (var i = 0; i < _numbers.Count; i++)
        {
            if (_numbers[i] != _lastNumbers[i])
                return false;
        }

        return true;
    }

    /// <summary>Keeps this frame's record aside, to compare later frames with.</summary>
    public void Keep()
    {
        _keptObjects.Clear();
        _keptObjects.AddRange(_objects);
        _keptNumbers.Clear();
        _keptNumbers.AddRange(_numbers);
    }

    /// <summary>Forgets the record kept aside.</summary>
    public void ForgetKept()
    {
        _keptObjects.Clear();
        _keptNumbers.Clear();
    }

    /// <summary>
    /// How this frame's record stands to the one kept aside: 0 when it is the same, n when it is the kept one with n
    /// objects more at its end, -n when it is the kept one without its last n objects, and null otherwise (or when none
    /// is kept). The numbers must all be the same.
    /// </summary>
    public int? AgainstKept()
    {
        if (_keptObjects.Count == 0 || _numbers.Count != _keptNumbers.Count)
            return null;

        for (var i = 0; i < _numbers.Count; i++)
        {
            if (_numbers[i] != _keptNumbers[i])
                return null;
        }

        var shared = Math.Min(_objects.Count, _keptObjects.Count);
        for (var i = 0; i < shared; i++)
        {
            if (!ReferenceEquals(_objects[i], _keptObjects[i]))
                return null;
        }

        return _objects.Count - _keptObjects.Count;
    }

    public void Add(object? item) => _objects.Add(item);

    public void Add(int number) => _numbers.Add(number);

    public void Add(bool flag) => _numbers.Add(flag ? 1 : 0);

    /// <summary>By its bits: two floats are the same only when they draw the same.</summary>
    public void Add(float number) => _numbers.Add(BitConverter.SingleToInt32Bits(number));

    public void Add(Vector2 vector)
    {
        Add(vector.X);
        Add(vector.Y);
    }

    public void Add(in Matrix3x2 matrix)
    {
        Add(matrix.M11);
        Add(matrix.M12);
        Add(matrix.M21);
        Add(matrix.M22);
        Add(matrix.M31);
        Add(matrix.M32);
    }

    public void Add(Color color)
    {
        Add(color.R);
        Add(color.G);
        Add(color.B);
        Add(color.A);
    }

    public void Add(Rect rect)
    {
        Add(rect.X);
        Add(rect.Y);
        Add(rect.Width);
        Add(rect.Height);
    }
}
