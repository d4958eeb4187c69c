namespace Quollvane.Tests.Desktop;

/// <summary>The window library has one state for the whole process, so the tests that call it take turns.</summary>
[CollectionDefinition(nameof(WindowLibrary))]
public sealed class WindowLibrary;
