namespace Velmora.Game.Common.Contacts;

/// <summary>Who hears of one phase of a contact: listeners on the emitter, the world's systems, or both.</summary>
public readonly record struct EventInfo(bool localPropagation, bool worldPropagation)
{
    public static EventInfo Everywhere => new(localPropagation: true, worldPropagation: true);

    /// <summary>For a phase that no system takes: the world warns of each event that nobody hears.</summary>
    public static EventInfo LocalOnly => new(localPropagation: true, worldPropagation: false);
}
