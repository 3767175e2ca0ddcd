using Platform.Physics;

namespace Velmora.Game.Common.Contacts;

/// <summary>The switches that say who hears of each phase of a contact.</summary>
public abstract class ContactEmitter : Behaviour
{
    public EventInfo enterEventInfo = EventInfo.Everywhere;
    public EventInfo stayEventInfo = EventInfo.Everywhere;
    public EventInfo exitEventInfo = EventInfo.Everywhere;
}

/// <summary>Passes each phase of a contact on to its own listeners and to the world, as that phase's switches say.</summary>
/// <typeparam name="TSelf">What stands for the side that carries the emitter.</typeparam>
/// <typeparam name="TOther">What stands for the other side.</typeparam>
public abstract class ContactEmitter<TSelf, TOther> : ContactEmitter
{
    private protected static T Pick<T>(ContactPhase phase, T enter, T stay, T exit) =>
        phase switch
        {
            ContactPhase.Enter => enter,
            ContactPhase.Stay => stay,
            _ => exit,
        };

    private protected static void Raise<TEnter, TStay, TExit>(ContactPhase phase, TEnter enter, TStay stay, TExit exit)
        where TEnter : struct
        where TStay : struct
        where TExit : struct
    {
        if (phase == ContactPhase.Enter)
            QL.World.RiseEvent(enter);
        else if (phase == ContactPhase.Stay)
            QL.World.RiseEvent(stay);
        else
            QL.World.RiseEvent(exit);
    }

    private protected void Report(ContactPhase phase, TSelf self, TOther other) =>
        EventEmitter.Emit(
            Pick(phase, enterEventInfo, stayEventInfo, exitEventInfo),
            (emitter: this, phase, self, other),
            static report => report.emitter.ReportLocally(report.phase, report.self, report.other),
            static report => report.emitter.ReportToWorld(report.phase, report.self, report.other)
        );

    private protected abstract void ReportLocally(ContactPhase phase, TSelf self, TOther other);

    private protected abstract void ReportToWorld(ContactPhase phase, TSelf self, TOther other);
}
