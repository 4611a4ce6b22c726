namespace Common.GameCore.MVC; internal static class Seed;
