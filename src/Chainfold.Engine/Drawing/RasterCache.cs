namespace Chainfold.Engine.Drawing;

/// <summary>The painted looks, with the least recently drawn dropped once they outgrow a budget.</summary>
internal sealed class RasterCache
{
    // Stands for the bookkeeping of an entry, so that a stream of tiny images is bounded too.
    private const long OverheadInBytes = 4096;

    private readonly Dictionary<(Look, Vector2, Vector2), Raster> rasters = [];
    private long sizeInBytes;
    private long uses;

    public Raster Get(in Stamp stamp)
    {
        var key = (stamp.Look, stamp.SizeInUnits, stamp.SizeInPixels);
        if (!rasters.TryGetValue(key, out var raster))
        {
            rasters[key] = raster = new Raster(stamp);
            sizeInBytes += raster.SizeInBytes + OverheadInBytes;
        }

        raster.LastUse = ++uses;
        return raster;
    }

    public void TrimTo(long budgetInBytes)
    {
        if (sizeInBytes <= budgetInBytes)
        {
            return;
        }

        foreach (var (key, raster) in rasters.OrderBy(static entry => entry.Value.LastUse).ToList())
        {
            if (sizeInBytes <= budgetInBytes * 3 / 4)
            {
                break;
            }

            sizeInBytes -= raster.SizeInBytes + OverheadInBytes;
            rasters.Remove(key);
            raster.Dispose();
        }
    }
}
