/*
 * Uploads an asset at its first lookup and returns the same copy from then on. The table finds
 * copies without keeping assets alive, while the list holds the copies themselves, so that they
 * can still be disposed once their assets are collected. That happens only when another asset is
 * uploaded.
 */
using System.Runtime.CompilerServices;

namespace Cordon.Desktop;

/// <summary>Keeps the driver's copy of each asset for as long as the asset itself lives.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload) where TAsset : class where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TCopy> copies = [];
    private readonly List<(WeakReference Asset, TCopy Copy)> held = [];

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!copies.TryGetValue(asset, out var copy))
            {
                FreeOrphans();
                copies.Add(asset, copy = upload(asset));
                held.Add((new WeakReference(asset), copy));
            }

            return copy;
        }
    }

    private void FreeOrphans()
    {
        // Backwards, so that a removal shifts only entries already checked.
        for (int index = held.Count - 1; index >= 0; index--)
        {
            if (!held[index].Asset.IsAlive)
            {
                held[index].Copy.Dispose();
                held.RemoveAt(index);
            }
        }
    }
}
