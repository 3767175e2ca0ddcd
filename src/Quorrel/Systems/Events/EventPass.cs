namespace Quorrel.Systems.Events;

/// <summary>The passes of a frame in which queued events are delivered.</summary>
internal enum EventPass
{
    Run,
    PostRun,
    FrameEnd,
}
