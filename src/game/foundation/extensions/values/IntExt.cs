/*
 * Counting loops, wrapping and number formatting on plain integers.
 */
namespace Mardune;

public static class IntExt
{
    extension(int self)
    {
        public void Times(Action action) => self.Times(_ => action());

        // Runs with 0 up to self - 1, and not at all for zero or a negative number.
        public void Times(Action<int> action)
        {
            for (var i = 0; i < self; i++)
                action(i);
        }

        public void TimesReverse(Action<int> action) => self.Times(i => action(self - 1 - i));

        public string ZeroFill(int numberOfDigits) => self.ToString($"D{numberOfDigits}");

        public string FixedPoint(int numberOfDigits) => self.ToString($"F{numberOfDigits}");

        // Steps by value and wraps within max: 0 with -1 and 5 gives 4. Adding max once covers
        // steps back of up to one full round.
        public int Repeat(int value, int max) => max == 0 ? self : (self + value + max) % max;

        public bool IsEven() => int.IsEvenInteger(self);

        public bool IsOdd() => int.IsOddInteger(self);

        public float Clamp(int min, int max) => self < min ? min : Math.Min(self, max);

        public string ToNumberWithCommas() => $"{self:n0}";

        // 1500 gives 1.5K in a culture with a decimal point.
        public string ToNumberWithK() => self < 1000 ? $"{self}" : $"{self / 1000f}K";

        // Needs a number that is not negative, as a minus sign cannot be parsed as a digit.
        public int[] GetDigits() => [.. $"{self}".Select(digit => int.Parse([digit]))];
    }
}
