namespace Harness; internal static class Seed;
