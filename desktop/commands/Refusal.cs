namespace Cordon.Desktop;

/// <summary>A reason not to start, as one plain sentence. <see cref="Terminal.Run"/> prints it and exits with 2.</summary>
public sealed class Refusal(string sentence) : Exception(sentence);
