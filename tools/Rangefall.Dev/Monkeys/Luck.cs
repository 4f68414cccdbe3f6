using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Dev.Monkeys;

/// <summary>The monkey's draws. They come from a source of its own, so that they do not disturb the game's.</summary>
internal static class Luck
{
    extension(Random random)
    {
        public bool Chance(float share) => random.NextSingle() < share;

        public float Between(float min, float max) => min + (max - min) * random.NextSingle();

        public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

        public Vector2 PointOnScreen() => new(random.Between(0, Screen.Width), random.Between(0, Screen.Height));

        public Vector2 Direction() => new(random.Between(-1, 1), random.Between(-1, 1));
    }
}
