namespace TarviCricket.Platform.Engine;

/// <summary>
/// Parsing an SVG leaves garbage many times the file's size. A collection that falls in the middle of a file has to move
/// the half-read document while every thread waits, the one that draws the frame included, for 10 to 30 ms. Between two
/// files hardly any of it is alive and a collection is over in a millisecond or two, so one is made there whenever so
/// much has piled up that the collector would soon make its own, as the window begins to wait for its next frame.
/// </summary>
[Cache]
static class ParserGarbage
{
    /// <summary>Well under what the first generation is usually allowed, so that few files outlast it.</summary>
    const long MostBytes = 4 << 20;

    static readonly Lock gate = new();
    static (int Collections, long Allocated) last;

    public static void CollectIfPiledUp()
    {
        lock (gate)
        {
            var now = (Collections: GC.CollectionCount(0), Allocated: GC.GetTotalAllocatedBytes());
            if (now.Collections != last.Collections)
            {
                last = now;
                return;
            }

            if (now.Allocated - last.Allocated < MostBytes)
                return;

            BetweenFrames.Await();

            // Generation 1 too: what an earlier collection kept of a half-read file is garbage by now.
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
            last = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        }
    }
}
