/*
 * Turns a story into bytes and back. Read and Write spell out the same layout separately, so a
 * change to one needs the same change in the other: three header values, the actors, then the
 * events with their parameters, each list behind a ushort count.
 */
namespace Kestrune.Data;

/// <summary>The bytes of a story.</summary>
public static class StoryFile
{
    public const int MaxActors = 20;
    public const int MaxEvents = 2000;

    /// <summary>Replaces what the record holds. Reading stops at a count that is over its limit.</summary>
    public static void Read(PacketData? packet, TAvgData? story)
    {
        // Clearing comes first, so an empty or missing packet leaves an empty story, not the
        // former one.
        story?.Clear();
        if (story is null || packet is not { Size: > 0 })
            return;

        story.avgID = packet.Get<ushort>();
        story.initBgPicID = packet.Get<ushort>();
        story.initBgmID = packet.Get<ushort>();

        int actors = packet.Get<ushort>();
        if (actors > MaxActors)
            return;
        story.actorAy = Many(actors, () => packet.Get<ushort>());

        int events = packet.Get<ushort>();
        if (events > MaxEvents)
            return;
        // Initialisers run in the order written, which is the stored order; moving a line would
        // misread the event.
        story.avgEventAy = Many(events, () => new TAvgEvent
        {
            eventID = packet.Get<ushort>(),
            effID = packet.Get<ushort>(),
            praAy = Many(packet.Get<ushort>(), () => packet.Get<int>()),
        });
    }

    public static byte[] Write(TAvgData story)
    {
        var packet = new PacketData();
        // The cast keeps T a ushort; an int length would make PushAll push all four values as int.
        PushAll([story.avgID, story.initBgPicID, story.initBgmID, (ushort)story.actorAy.Length]);
        PushAll(story.actorAy);
        packet.Push((ushort)story.avgEventAy.Length);
        foreach (var avgEvent in story.avgEventAy)
        {
            PushAll([avgEvent.eventID, avgEvent.effID, (ushort)avgEvent.praAy.Length]);
            PushAll(avgEvent.praAy);
        }

        return packet.Content.ToArray();

        void PushAll<T>(T[] values) => Array.ForEach(values, value => packet.Push(value));
    }

    /// <summary>
    /// The spread runs the reads at once and in order.
    /// </summary>
    private static T[] Many<T>(int count, Func<T> read) => [.. Enumerable.Range(0, count).Select(_ => read())];
}
