using Platform.Assets;

namespace Platform;

/// <summary>All that a host decides about one run of a game. The defaults give an empty, repeatable, headless run.</summary>
public sealed record EngineOptions
{
    public AssetCatalog Assets { get; init; } = new();

    /// <summary>The address of the scene that the boot loads, if any.</summary>
    public string? FirstScene { get; init; }

    /// <summary>Runs once the first scene's objects are awake and before they start.</summary>
    public Action? AfterFirstScene { get; init; }

    /// <summary>Seeds <see cref="Chance"/>.</summary>
    public int Seed { get; init; }

    /// <summary>Stands behind <see cref="WallClock"/>.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>In pixels, until the host resizes the <see cref="Viewport"/>.</summary>
    public Vector2 WindowSize { get; init; } = new(1280, 720);

    public string ApplicationVersion { get; init; } = "1.0.0";

    public bool IsDevelopmentBuild { get; init; }
}
