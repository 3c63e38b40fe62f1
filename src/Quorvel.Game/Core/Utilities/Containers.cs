namespace Quorvel.Game.Core;

/// <summary>An array in a wrapper, so that rows of it can be authored.</summary>
public sealed class ArrayPrime<T>
{
    public T[] elements = [];

    public T this[int i] => elements[i];
}

/// <summary>Rows that may differ in length.</summary>
public sealed class MatrixPrime<T>
{
    public ArrayPrime<T>[] elements = [];

    public T this[int x, int y] => elements[x][y];

    /// <summary>The row itself, not a copy.</summary>
    public T[] this[int i] => elements[i].elements;

    /// <summary>The number of rows for dimension 0, else the length of the first row.</summary>
    public int GetLength(int dim) => dim == 0 ? elements.Length : this[0].Length;
}
