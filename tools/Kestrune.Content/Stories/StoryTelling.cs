/*
 * Tells one script for one protagonist, entirely within the constructor: it reads the heading,
 * plays the cues in order, then packs the collected events, actors and lines into Story. Play and
 * SetScene pick a handler by the cue's next word, and the handlers append events through Add. Who
 * stands in which slot and which picture shows carry over from cue to cue, so a cue's meaning
 * depends on those before it. StoryBook afterwards uses IsShared to drop the second telling of a
 * shared story, and JumpTarget to check that the target exists.
 */
using Kestrune.Data;

namespace Kestrune.Content;

/// <summary>Turns one script into the events of one protagonist's story, following who stands where.</summary>
internal sealed class StoryTelling
{
    /// <summary>
    /// Actor numbers start above the numbers in StoryWords.Voices, 0 and 3, so that a speaker in a
    /// Talk event is either a voice or an actor, never both.
    /// </summary>
    private const int FirstActor = 10;
    private const int LinesPerStory = 1000;

    private readonly TAvgData data = new();
    private readonly List<TAvgEvent> events = [];
    /// <summary>
    /// Characters in order of first use. Events refer to them by index, so entries must not be
    /// removed or reordered.
    /// </summary>
    private readonly List<int> actors = [];
    /// <summary>
    /// Who is on stage, and where. Enter sends away whoever holds a slot, so no two characters
    /// share one.
    /// </summary>
    private readonly Dictionary<int, int> slotByCharacter = [];
    private readonly Dictionary<int, IReadOnlyDictionary<string, string>> lines = [];
    private readonly Dictionary<string, int> cast;
    private readonly int idOffset;
    private readonly int spirits;
    private int picture;

    public StoryTelling(List<StoryCue> script, int protagonist, int spirits)
    {
        this.spirits = spirits;
        cast = StoryWords.Cast(protagonist);
        Heading = script[0];
        Heading.Take("story");
        var id = Heading.RequireNumber();
        IsShared = Heading.Take("shared");
        // A shared story keeps one id for both protagonists. Otherwise the second protagonist's
        // ids are shifted, and jump targets get the same shift, so they stay within that
        // protagonist's stories.
        idOffset = IsShared ? 0 : protagonist * GConst.AVG_CHAR_OFFSET;
        data.avgID = (ushort)(id + idOffset);
        var title = Heading.TakeText();
        Heading.RequireEnd();

        foreach (var cue in script.Skip(1))
        {
            Play(cue);
            cue.RequireEnd();
        }

        // Story 12 owns the text ids 12001 to 12999. More lines would run into the ids of story
        // 13.
        if (events.Count > StoryFile.MaxEvents || lines.Count >= LinesPerStory)
            throw Heading.Fault("the story is too long");
        data.actorAy = [.. actors.Select(character => (ushort)character)];
        data.avgEventAy = [.. events];
        Story = new Story(data, title, lines);
    }

    public Story Story { get; }

    public StoryCue Heading { get; }

    public bool IsShared { get; }

    /// <summary>
    /// Also marks the end of the story: once it is set, Play refuses further cues.
    /// </summary>
    public int? JumpTarget { get; private set; }

    /// <summary>
    /// Take removes a word only when it matches, so the choices can be tried one after another on
    /// the same cue.
    /// </summary>
    private void Play(StoryCue cue)
    {
        if (JumpTarget is not null)
            throw cue.Fault("nothing can follow a jump");

        if (cue.Take(StoryWords.Voices) is { } voice)
            Say(cue, voice);
        else if (cue.Take("spirit"))
            Say(cue, StoryWords.Voices["narrator"], name: Spirit(cue));
        else if (cue.Take(cast) is { } character)
            Speak(cue, character);
        else if (cue.Take("enter"))
            Enter(cue.Require(cast), cue.Require(StoryWords.Slots), cue.Take(StoryWords.Entrances));
        else if (cue.Take("exit"))
            Exit(OnStage(cue, cue.Require(cast)), cue.Take(StoryWords.Exits));
        else if (cue.Take("face"))
            Add(EAvgEffType.Emotion, Actor(cue.Require(cast)), cue.Require(StoryWords.Faces));
        else if (cue.Take("move"))
            Move(OnStage(cue, cue.Require(cast)), cue.Require(StoryWords.Movements));
        else
            SetScene(cue);
    }

    private void SetScene(StoryCue cue)
    {
        if (cue.Take("picture"))
            ShowPicture(cue, EAvgEffType.ChangeBgPic);
        else if (cue.Take("view"))
            ShowPicture(cue, EAvgEffType.ShowCG);
        else if (cue.Take("music"))
            PlayMusic(cue.RequireNumber());
        else if (cue.Take("sound"))
            Add(EAvgEffType.SoundEffect, cue.RequireNumber());
        else if (cue.Take("wait"))
            Add(EAvgEffType.TimeWait, cue.RequireNumber());
        else if (cue.Take("screen"))
            AffectScreen(cue.Require(StoryWords.ScreenEffects), cue.TakeColour());
        else if (cue.Take("jump"))
            Jump(cue.RequireNumber() + idOffset, cue.Take(StoryWords.Transitions) ?? 0, cue.TakeColour());
        else
            throw cue.Fault("this is neither a speaker nor a direction");
    }

    private void Speak(StoryCue cue, int character)
    {
        // Spoken from off stage: the line uses the narrator's voice with the character's name, so
        // the character needs no slot.
        if (cue.Take("off"))
        {
            Say(cue, StoryWords.Voices["narrator"], name: character);
            return;
        }

        if (cue.Take(StoryWords.Faces) is { } face)
            Add(EAvgEffType.Emotion, Actor(character), face);
        // Naming the slot where the character already stands adds no event. The default -1 matches
        // no slot, so an absent character enters.
        if (cue.Take(StoryWords.Slots) is { } slot && slotByCharacter.GetValueOrDefault(character, -1) != slot)
            Enter(character, slot, null);
        // Checked after the possible entrance above, so that a slot in the cue is enough to bring
        // the speaker on stage.
        Say(cue, Actor(OnStage(cue, character)));
    }

    private void Say(StoryCue cue, int speaker, int name = 0)
    {
        var balloon = cue.Take(StoryWords.Balloons) ?? EAvgBallonKind.Normal;
        // Must be worked out before the line is added, as it counts those already there: the first
        // line of story 12 is 12001.
        var textId = data.avgID * LinesPerStory + lines.Count + 1;
        lines.Add(textId, cue.TakeText());
        Add(EAvgEffType.Talk, speaker, (int)balloon, textId, 0, name);
    }

    private ushort Spirit(StoryCue cue)
    {
        var number = cue.RequireNumber();
        return number >= 1 && number <= spirits ? Ids.Spirit(number) : throw cue.Fault($"there is no spirit {number}");
    }

    private void Enter(int character, int slot, ECharShowKind? entrance)
    {
        // Copied with ToList because Exit removes from the dictionary being searched. A character
        // who comes from another slot gets no exit event; the assignment below just replaces the
        // old slot.
        foreach (var (displaced, _) in slotByCharacter.Where(standing => standing.Value == slot).ToList())
            Exit(displaced, null);
        slotByCharacter[character] = slot;
        Add(EAvgEffType.ShowActor, Actor(character), (int)(entrance ?? ECharShowKind.Show), slot);
    }

    private void Exit(int character, ECharShowKind? exit)
    {
        // The event needs the slot being left. Callers pass only characters on stage, since for
        // others the slot would read as 0, which is "right".
        slotByCharacter.Remove(character, out var slot);
        Add(EAvgEffType.ShowActor, Actor(character), (int)(exit ?? ECharShowKind.Hide), slot);
    }

    private void Move(int character, (EAvgCharPicAct Kind, int Amount, int Milliseconds) movement) =>
        Add(EAvgEffType.Movement, Actor(character), (int)movement.Kind, movement.Amount, movement.Milliseconds, 0);

    private void ShowPicture(StoryCue cue, EAvgEffType kind)
    {
        var id = cue.RequireNumber();
        // Backgrounds and views share this field, so showing the same number as the other kind
        // faults too.
        if (id == picture)
            throw cue.Fault("that picture is already showing, and the game would take it away");
        picture = id;

        // Before any event, a background becomes the story's opening state. It then takes no
        // transition or colour, and such a word would be left over and fault in RequireEnd.
        if (kind == EAvgEffType.ChangeBgPic && events.Count == 0)
            data.initBgPicID = id;
        else
            Add(kind, id, cue.Take(StoryWords.Transitions) ?? 0, cue.TakeColour());
        // A view empties the stage without exit events, so characters must enter again before they
        // speak or move.
        if (kind == EAvgEffType.ShowCG)
            slotByCharacter.Clear();
    }

    private void PlayMusic(ushort id)
    {
        if (events.Count == 0)
            data.initBgmID = id;
        else
            Add(EAvgEffType.ChangeBgm, id);
    }

    /// <summary>
    /// The second parameter depends on the kind: the reach for those in ShakeRanges, such as 800
    /// for Shake, and the colour for the others.
    /// </summary>
    private void AffectScreen((EAvgCameraEff Kind, int Milliseconds, int Hold) effect, int colour) =>
        Add(EAvgEffType.CameraEff, (int)effect.Kind, StoryWords.ShakeRanges.GetValueOrDefault(effect.Kind, colour),
            effect.Milliseconds, effect.Hold);

    private void Jump(int target, int transition, int colour)
    {
        JumpTarget = target;
        Add(EAvgEffType.ChangeAvg, target, transition, colour);
    }

    private int OnStage(StoryCue cue, int character) =>
        slotByCharacter.ContainsKey(character) ? character : throw cue.Fault($"character {character} is not on stage");

    /// <summary>
    /// Registers the character on first use: the first becomes 10, the second 11, and each keeps
    /// that number to the end.
    /// </summary>
    private int Actor(int character)
    {
        if (!actors.Contains(character))
            actors.Add(character);
        return FirstActor + actors.IndexOf(character);
    }

    private void Add(EAvgEffType kind, params int[] parameters) =>
        events.Add(new TAvgEvent { eventID = (ushort)(events.Count + 1), effID = (ushort)kind, praAy = parameters });
}
