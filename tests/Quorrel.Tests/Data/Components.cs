namespace Quorrel.Tests.Data;

public record struct A(int Value);

public record struct B(int Value);

public record struct C(int Value);

/// <summary>Held as a list.</summary>
public record struct Item(int Value);

public record struct Named(string Key);

/// <summary>One component type for each tag type.</summary>
public record struct Tagged<TTag>(int Value);
