using System.Net.NetworkInformation;
using Platform.Assets;
using Platform.Storage;
using Platform.Vendors;

namespace Platform;

/// <summary>All that a host decides about one run of a game. The defaults give an empty, repeatable, headless run.</summary>
public sealed record EngineOptions
{
    public AssetCatalog Assets { get; init; } = new();

    /// <summary>The address of the scene that the boot loads, if any.</summary>
    public string? FirstScene { get; init; }

    /// <summary>Runs when the services are ready and no object exists yet: the time to add input devices.</summary>
    public Action? BeforeFirstScene { get; init; }

    /// <summary>Runs once the first scene's objects are awake and before they start.</summary>
    public Action? AfterFirstScene { get; init; }

    /// <summary>Seeds <see cref="Chance"/>.</summary>
    public int Seed { get; init; }

    /// <summary>Stands behind <see cref="WallClock"/>.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>In pixels, until the host resizes the <see cref="Viewport"/>.</summary>
    public Vector2 WindowSize { get; init; } = new(1280, 720);

    /// <summary>Stands behind <see cref="Preferences"/>. With none, they start empty and are lost at the end.</summary>
    public IPreferenceStorage? Storage { get; init; }

    /// <summary>Shows a web page to the player, and says whether a browser took it. With none, addresses are only recorded.</summary>
    public Func<Uri, bool>? Browser { get; init; }

    public Func<bool> IsNetworkReachable { get; init; } = NetworkInterface.GetIsNetworkAvailable;

    /// <summary>Makes the <see cref="Providers"/>, inside the running game, when it first asks for one.</summary>
    public Func<VendorSet>? Vendors { get; init; }

    public string ApplicationVersion { get; init; } = "1.0.0";

    public bool IsDevelopmentBuild { get; init; }
}
