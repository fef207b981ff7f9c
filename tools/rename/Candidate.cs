using Microsoft.CodeAnalysis;

namespace LadleLane.Rename;

/// <summary>A member to rename, the name it should have, and whether that name is already taken in its type.</summary>
internal sealed record Candidate(ISymbol Symbol, string Wanted, bool Clashes);
