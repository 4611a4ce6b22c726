namespace Engine; internal static class Seed;
