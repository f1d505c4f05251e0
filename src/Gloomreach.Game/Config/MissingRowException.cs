namespace Gloomreach.Settings;

/// <summary>A table lacks a row that the game cannot do without.</summary>
public sealed class MissingRowException(string table, object? key) : Exception($"{table} has no row for {key}.");
