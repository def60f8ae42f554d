/*
 * Drives one Player with seeded random input in spells of bad network, and fails the run if the
 * game can't return to a fight or has lost lasting progress. Play lets ActOnWhim choose weighted
 * actions for a spell, turns the faults off, has FindWayBack click about until fighting works, and
 * has CheckProgress compare with the figures recorded earlier for that protagonist. A last restart
 * puts the game through the same two checks. Failures travel as exceptions from Player.Check,
 * within the Report.Run call.
 */
namespace Kestrune.Playtest;

/// <summary>
/// Plays at random on a bad network. After each spell the network mends, and it must find its way back to the fight
/// with all that it had before.
/// </summary>
public sealed class Monkey
{
    private const float SpellSeconds = 150;
    private const float WayBackSeconds = 1800;
    private const int TrailLength = 12;

    private static readonly NetworkFault[] Faults = Enum.GetValues<NetworkFault>();
    private static readonly string[] Words = ["Wren", "", " ", "龍", "[ff0000]x", "{0}\"\\", "a very long name indeed"];

    private readonly Player _player;
    private readonly Random _random;
    private readonly (int Weight, Action Do)[] _whims;
    private readonly Dictionary<(ulong Player, byte Slot), Progress> _progress = [];
    private readonly HashSet<string> _seen = [];
    private readonly Queue<string> _trail = [];

    private Monkey(Player player, int seed)
    {
        (_player, _random) = (player, new Random(seed));
        // Naming ReleaseLateReplies without calling it reads player.Network here, so a Player made
        // from LiveFrames, which has no such network, makes the constructor throw.
        _whims =
        [
            (220, ClickSomething),
            (40, Attack),
            (30, () => player.Tap(AnyPoint())),
            (15, () => player.Drag(AnyPoint(), AnyPoint())),
            (15, DragSomething),
            (30, () => Input.PressKey(Key.Back)),
            (8, () => Input.TurnWheel(_random.Next(-3, 4))),
            (4, () => Input.PressKey(Key.Backspace)),
            (8, () => player.Type(Pick(Words))),
            (10, () => player.Wait(_random.Next(4))),
            (10, player.Network.ReleaseLateReplies),
            (5, () => SetFaultRate(Pick([0, 0, 0.2, 0.7]))),
            (2, () => player.StayAway(TimeSpan.FromMinutes(Pick([0, 1, 45, 600, 3000])))),
            (1, () => player.Clock.Advance(TimeSpan.FromHours(Pick([-30, -1, 1, 30, 200])))),
            (1, Restart),
        ];
    }

    /// <summary>Odd seeds begin as a newcomer, even ones as a player well under way.</summary>
    public static bool Run(int seed, int minutes)
    {
        using var player = new Player(seed: seed);
        return Report.Run($"monkey {seed}", player, () => new Monkey(player, seed).Play(minutes, seed % 2 == 0));
    }

    /// <summary>
    /// The end is looked at between spells, so a spell once begun runs its full 150 s. With zero
    /// minutes the loop is skipped, but the restart at the end is still checked.
    /// </summary>
    private void Play(int minutes, bool prepared)
    {
        if (prepared)
        {
            _player.StartPrepared();
        }

        for (double end = Time.Real + minutes * 60; Time.Real < end;)
        {
            for (double spellEnd = Time.Real + SpellSeconds; Time.Real < spellEnd;)
            {
                ActOnWhim();
            }

            // New faults must stop first, or the way back and the save in CheckProgress could fail
            // through the network alone.
            SetFaultRate(0);
            FindWayBack();
            CheckProgress();
        }

        Restart();
        FindWayBack();
        CheckProgress();
        Console.WriteLine($"{_seen.Count} windows seen; {Progress.Now}");
    }

    private void ActOnWhim()
    {
        int roll = _random.Next(_whims.Sum(whim => whim.Weight));
        // Subtracts weights in order until the roll drops below zero: 225 leaves 5 after the first
        // whim and -35 after the second, so Attack runs. The weights are relative and may have any
        // total.
        _whims.First(whim => (roll -= whim.Weight) < 0).Do();
        _player.Wait(Pick([0.01f, 0.01f, 0.1f, 0.3f, 0.7f]));
        ComeBackAfterQuitting();
        _seen.UnionWith(_player.ShownWindows);
    }

    /// <summary>Backs out and clicks about until a tap on the battlefield hurts a monster.</summary>
    private void FindWayBack()
    {
        for (double end = Time.Real + WayBackSeconds; !_player.CanFight(); _player.Wait(0.3f))
        {
            _player.Check(Time.Real < end, $"a way back to the fight, after {string.Join("\n  ", _trail)}\n");
            _player.Network.ReleaseLateReplies();
            ComeBackAfterQuitting();
            Pick<Action>([ClickSomething, ClickSomething, DragSomething, BackOut, Retype])();
        }
    }

    /// <summary>In a tutorial, back leads only to the title and round again.</summary>
    private void BackOut()
    {
        if (!GNoviceManager.IsNovice)
        {
            _player.Back();
        }
    }

    private void Retype()
    {
        // The longest word has 23 characters, so 23 presses clear a field holding any one of them,
        // with a frame for each press.
        for (int i = 0; i < Words.Max(word => word.Length); i++)
        {
            Input.PressKey(Key.Backspace);
            _player.Step();
        }

        _player.Type(Words[0]);
    }

    /// <summary>Checks against what the server was last known to hold, then has it confirm the present.</summary>
    private void CheckProgress()
    {
        // Account and slot form the key together, so a new account or another protagonist starts
        // with nothing to be compared with.
        var (who, now) = ((GData.mRoleData.playerID, GPlayerPrefs.CharSelect), Progress.Now);
        if (_progress.TryGetValue(who, out var confirmed))
        {
            _player.Check(now.Includes(confirmed), $"{confirmed} to be kept, not {now}");
        }

        GSaveManager.TotalSave();
        GFunction.SendSyncData();
        _player.Wait(0.2f);
        _progress[who] = now;
    }

    private void SetFaultRate(double rate)
    {
        // The lock guards these dice when requests ask from several threads, and _random moves on
        // by one draw here however many requests follow. At rate 0 the answer is None, as
        // NextDouble is at least 0. Faults contains None too, so a rate of 0.2 spoils somewhat
        // fewer than one request in five.
        var dice = new Random(_random.Next());
        _player.Network.Fault = _ =>
        {
            lock (dice)
            {
                return dice.NextDouble() < rate ? Faults[dice.Next(Faults.Length)] : NetworkFault.None;
            }
        };
    }

    private void Restart()
    {
        if (GData.mIsEnterGame)
        {
            Main.mInst.Restart();
            _player.Step();
        }
    }

    private static void ComeBackAfterQuitting()
    {
        if (App.IsQuitRequested)
        {
            // Cleared before the restart, or the next call would restart the game again.
            App.IsQuitRequested = false;
            Main.mInst.Restart();
        }
    }

    private void Attack()
    {
        // Next(15) gives 0 to 14 and the loop includes zero, so this makes 1 to 15 taps.
        for (int taps = _random.Next(15); taps >= 0; taps--)
        {
            _player.Tap(Player.Battlefield);
            _player.Wait(0.05f);
        }
    }

    private void ClickSomething()
    {
        var point = AnyControl();
        _trail.Enqueue(Invariant($"{Time.Real:F1} s: {Pointer.Raycast(point)}"));
        if (_trail.Count > TrailLength)
        {
            _trail.Dequeue();
        }

        _player.Tap(point);
    }

    private void DragSomething() => _player.Drag(AnyControl(), _random.Next(2) == 0 ? AnyControl() : AnyPoint());

    private Vector2 AnyControl() => _player.Controls.ToArray() is { Length: > 0 } points ? Pick(points) : AnyPoint();

    private Vector2 AnyPoint() => new(_random.Next(720), _random.Next(1280));

    private T Pick<T>(T[] choices) => choices[_random.Next(choices.Length)];
}
