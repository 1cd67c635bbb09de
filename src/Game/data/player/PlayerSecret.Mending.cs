/*
 * Brings each checked field into the range that the rest of the class relies on, and reports by
 * name what it changed. Two local functions add to one shared list: one replaces a value that
 * differs from its sound form, the other drops nulls from a list of names. The limits for keys and
 * mystery percent are those of AddKey and AddPercentMysteryItem, and ticks are held to what
 * DateTime accepts, since they are turned into dates later. A sound save passes unchanged and
 * gives an empty list.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Vesk.Data;

public sealed partial class PlayerSecret
{
    /// <summary>
    /// The DateTime constructor throws on ticks above this or below zero.
    /// </summary>
    private static readonly long s_LastTick = DateTime.MaxValue.Ticks;

    /// <summary>
    /// Reads values that no save of the game holds, but that an edited or damaged one can, as the field's default or
    /// the nearest sound value, so that they neither throw later nor take anything else with them. Gives the names
    /// of the fields mended.
    /// </summary>
    public List<string> MendUnsoundValues()
    {
        var mended = new List<string>();
        Mend(ref gold, Math.Max(gold, 0));
        Mend(ref pendingAddGold, Math.Max(pendingAddGold, 0));
        Mend(ref pendingAddKey, Math.Max(pendingAddKey, 0));
        Mend(ref pendingAddKeyNew, Math.Max(pendingAddKeyNew, 0));
        // A save with 7 keys comes back with 3, and "totalKeys" joins the list.
        Mend(ref totalKeys, Math.Clamp(totalKeys, 0, MaxKeys));
        Mend(ref percentMysteryItem, Math.Clamp(percentMysteryItem, 0, FullMysteryGift));
        Mend(ref level, Math.Max(level, 1));
        Mend(ref levelTracking, Math.Max(levelTracking, 1));
        Mend(ref difficult, Enum.IsDefined(difficult) ? difficult : Difficult.VeryEasy);
        Mend(ref playerName, playerName ?? "You");

        Mend(ref lastTickPlayTime, SoundTick(lastTickPlayTime));
        Mend(ref startTickPlayTime, SoundTick(startTickPlayTime));
        Mend(ref lastTickFreeGold, SoundTick(lastTickFreeGold));
        Mend(ref lastTickSaleOff, SoundTick(lastTickSaleOff));
        Mend(ref lastTickDailyTask, SoundTick(lastTickDailyTask));
        // GetDailyTaskDay parses this text and builds a date from it, so text that is no number or
        // lies outside the tick range becomes null, which that method takes as day 1.
        bool isTick = long.TryParse(firstDailyTaskTick, CultureInfo.InvariantCulture, out long first);
        Mend(ref firstDailyTaskTick, isTick && first == SoundTick(first) ? firstDailyTaskTick : null);

        MendNames(ref listItemCanUse, nameof(listItemCanUse));
        MendNames(ref listItemFreeRotation, nameof(listItemFreeRotation));
        MendNames(ref lastItemWear, nameof(lastItemWear));
        Mend(ref dictOpenChest, dictOpenChest ?? []);
        Mend(ref dictItemByTime, dictItemByTime ?? []);
        Mend(ref dictItemByTimesLeft, dictItemByTimesLeft ?? []);
        Mend(ref matchCount, matchCount ?? []);
        // Has to follow the null check above, as the loop would throw on a missing dictionary. It
        // writes only to keys that exist, which keeps the enumeration valid.
        foreach ((string item, long start) in dictItemByTime)
        {
            if (start != SoundTick(start))
            {
                dictItemByTime[item] = SoundTick(start);
                mended.Add($"{nameof(dictItemByTime)}[{item}]");
            }
        }

        // A missing list stays null and goes unreported. The null test comes first because
        // ContainsKey throws on a null key.
        if (listDailyTask?.RemoveAll(task => task?.codeName is null || !DailyTask.s_DictSetup.ContainsKey(task.codeName))
            > 0)
        {
            mended.Add(nameof(listDailyTask));
        }

        return mended;

        // The compiler fills name with the text of the field argument, so renaming a field also
        // changes the name reported.
        void Mend<T>(ref T field, T sound, [CallerArgumentExpression(nameof(field))] string name = "")
        {
            if (!EqualityComparer<T>.Default.Equals(field, sound))
            {
                field = sound;
                mended.Add(name);
            }
        }

        void MendNames(ref List<string> names, string name)
        {
            if (names is null || names.Contains(null!))
            {
                names = names?.FindAll(item => item is not null) ?? [];
                mended.Add(name);
            }
        }
    }

    private static long SoundTick(long tick) => Math.Clamp(tick, 0, s_LastTick);
}
