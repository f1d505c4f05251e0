using System.Runtime.InteropServices;

namespace Gloomreach.Engine;

/// <summary>For the lists that hundreds of shots and effects join and leave.</summary>
internal static class ListExtensions
{
    /// <summary>Like <see cref="List{T}.Remove"/>, but without visiting every object on the way to ask whether it is equal.</summary>
    public static void RemoveSame<T>(this List<T> list, T item)
        where T : class
    {
        Span<T> items = CollectionsMarshal.AsSpan(list);
        for (int i = 0; i < items.Length; i++)
        {
            if (ReferenceEquals(items[i], item))
            {
                list.RemoveAt(i);
                return;
            }
        }
    }
}
