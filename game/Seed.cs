namespace Cordon.Game;

// Keeps the namespace in being until the first type of this project arrives.
internal static class Seed;
