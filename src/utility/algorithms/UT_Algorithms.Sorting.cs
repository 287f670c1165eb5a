namespace Quenwick;

/// <summary>
/// Zero for the wanted element; negative when that lies before this one, positive when it lies after.
/// </summary>
public delegate int Condition<in T>(T element);

/// <summary>
/// Negative, zero or positive as <paramref name="x"/> orders before, with or after <paramref name="y"/>.
/// </summary>
public delegate int Comparator<in T>(T x, T y);

public static partial class UT_Algorithms
{
    public interface IComparator<in T>
    {
        int compare(T obj1, T obj2);
    }

    /// <summary>Sorts the first <paramref name="len"/> items ascending. Not stable.</summary>
    public static void HeapSort<T>(IList<T> items, int len, Func<T, T, int> isFirstBigger)
    {
        for (var parent = (len / 2) - 1; parent >= 0; parent--)
        {
            Heapify(items, len, parent, isFirstBigger);
        }

        for (var end = len - 1; end > 0; end--)
        {
            (items[0], items[end]) = (items[end], items[0]);
            Heapify(items, end, 0, isFirstBigger);
        }
    }

    /// <summary>Sifts item <paramref name="i"/> down the heap made of the first <paramref name="n"/> items.</summary>
    public static void Heapify<T>(IList<T> items, int n, int i, Func<T, T, int> isFirstBigger)
    {
        while (true)
        {
            var largest = i;
            for (var child = (2 * i) + 1; child <= (2 * i) + 2 && child < n; child++)
            {
                if (isFirstBigger(items[child], items[largest]) > 0)
                {
                    largest = child;
                }
            }

            if (largest == i)
            {
                return;
            }

            (items[i], items[largest]) = (items[largest], items[i]);
            i = largest;
        }
    }

    public static int BinarySearch(IReadOnlyList<int> items, int target) =>
        BinarySearch(items, target, 0, items.Count - 1);

    public static int BinarySearch(IReadOnlyList<int> items, int target, int lowIndex, int highIndex) =>
        BinarySearch<int>(items, target.CompareTo, lowIndex, highIndex);

    public static int BinarySearch<T>(IReadOnlyList<T> items, T target, Comparator<T> comparator) =>
        BinarySearch(items, target, comparator, 0, items.Count - 1);

    public static int BinarySearch<T>(
        IReadOnlyList<T> items, T target, Comparator<T> comparator, int lowIndex, int highIndex) =>
        BinarySearch(items, element => comparator(target, element), lowIndex, highIndex);

    public static int BinarySearch<T>(IReadOnlyList<T> items, Condition<T> condition) =>
        BinarySearch(items, condition, 0, items.Count - 1);

    /// <summary>The index of the wanted element within an inclusive range of an ascending list, or -1.</summary>
    public static int BinarySearch<T>(IReadOnlyList<T> items, Condition<T> condition, int lowIndex, int highIndex)
    {
        while (highIndex >= lowIndex)
        {
            var middle = lowIndex + ((highIndex - lowIndex) / 2);
            switch (condition(items[middle]))
            {
                case 0:
                    return middle;
                case < 0:
                    highIndex = middle - 1;
                    break;
                default:
                    lowIndex = middle + 1;
                    break;
            }
        }

        return -1;
    }
}
