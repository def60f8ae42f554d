/*
 * Checks text layout, batching, expected pictures and animation without a window. Tests hang
 * components on objects under the inherited Root, advance time with Run or Runtime.Step, and then
 * read a component's state or the list that Runtime.Draw returns. Time moves only when a test
 * moves it, so the durations in the tests are exact. Runtime and Atlas are static: a sprite has to
 * be in the Atlas before it is drawn by name.
 */
namespace Kestrune.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    // The test font is 10 wide for a Latin letter and 20 for a Han character; a line is 26 high.
    [Theory]
    [InlineData("aaaa bbbb cccc", 90, 2)]
    [InlineData("[FF0000]aaaa[-] bbbb", 90, 1)]
    [InlineData("aa\\nbbb", 30, 2)]
    [InlineData("一二三四五六", 80, 2)]
    [InlineData("一二三四五。", 60, 2)]
    [InlineData("一二三，四五六七", 80, 2)]
    [InlineData("一二。三四5級", 70, 2)]
    [InlineData("一，二三四五六七八九", 100, 2)]
    [InlineData("一二三四「五」", 80, 2)]
    [InlineData("一二三タタタ", 60, 2)]
    [InlineData("一二三四（1）", 80, 2)]
    [InlineData("一二三四\u2060（1）", 70, 2)]
    [InlineData("一二三四2級", 80, 2)]
    [InlineData("一二三四每10級", 80, 2)]
    [InlineData("一二三四傷\u2060害", 80, 2)]
    [InlineData("燈真をLv12にする", 100, 2, 130)]
    [InlineData("スキルを1回使う", 80, 2, 140)]
    [InlineData("魂で報酬を受け取ろう", 100, 2, 170)]
    [InlineData("ダメージ+5%（Lv毎+1%）", 110, 2, 180)]
    [InlineData("上げる。10レベル毎に", 120, 2, 170)]
    [InlineData("全員の会心ダメージ+3%", 150, 2, 180)]
    [InlineData("ある。この六十年間", 120, 2, 130)]
    [InlineData("Raise Suzu to level\u00a02", 130, 2, 200)]
    public void LinesBreakBetweenWordsAndPhrasesAtAPauseWhereThatTakesNoMoreLinesAndNeverStrandPunctuationOrALoneCharacterOrPartANumberFromItsUnitOrAJoinedWord(
        string text, float widestLine, int lines, float width = 100)
    {
        // A height of 0 sets no limit, so the text wraps at full size. "aaaa bbbb" takes 9 × 10 =
        // 90 of the 100 and "cccc" goes below, giving 90 by 52. Colour tags take no width. Five
        // Han characters would fill a line of 100, but the full stop may not start the next, so
        // "一二三四五。" breaks into two lines of 60.
        var label = Root.Add(new Label { Text = text, FontSize = 20, Size = new Vector2(width, 0) });
        Assert.Equal(new Vector2(widestLine, 26 * lines), label.TextArea.Size);
    }

    [Fact]
    public void ANameKeptUnbrokenGoesWholeToTheNextLine()
    {
        var label = Root.Add(new Label { Text = "一二三" + Markup.Unbroken("小燕子"), FontSize = 20, Size = new Vector2(100, 0) });
        // The first three characters take 60 and the name another 60, more than 100 together, so
        // the name moves down whole: two lines of 60, 2 × 26 high.
        Assert.Equal(new Vector2(60, 52), label.TextArea.Size);
    }

    [Theory]
    [InlineData("twelve chars", false)]
    [InlineData("far too long for its one line", true)]
    public void ALabelShrinksToFitAndSaysWhenItCannot(string text, bool overflows)
    {
        // At size 20, where a letter is 10 wide, twelve characters fill the 120 exactly, so
        // shrinking from 30 is enough. The other text has 29 characters, more than the label will
        // shrink for.
        var label = Root.Add(new Label { Text = text, FontSize = 30, Size = new Vector2(120, 30) });
        Assert.Equal(overflows, label.Overflows);
    }

    [Theory]
    [InlineData(200, 2)]
    [InlineData(0, 3)]
    public void QuadsShareADrawCallOnlyWhereThatKeepsTheirOrder(float lastX, int batches)
    {
        Box("First");
        new SceneObject("Between", Root)
            .Add(new Picture { Texture = Texture.FromPixels(1, 1, new byte[4]), Size = new Vector2(50) });
        Box("Last", lastX);
        // First and Last share a picture and could share a batch. At 200 Last lies clear of
        // Between, so joining them changes nothing and two batches do. At 0 it overlaps Between
        // and has to be drawn after it, which takes three.
        Assert.Equal(batches, Runtime.Draw().Batches.Length);
    }

    // A caption drawn into a button's picture, whose letters lie in the top half of its left half, on a sprite of the
    // picture's size, of half its size and of another shape, which the picture fits inside; a label without text has
    // no words.
    [Theory]
    [InlineData(200, 100, -100, 0, 0, 50)]
    [InlineData(100, 50, -50, 0, 0, 25)]
    [InlineData(400, 100, -100, 0, 0, 50)]
    public void APicturesWordsLieWhereItDrawsThem(float width, float height, float left, float right, float bottom, float top)
    {
        // The last rectangle gives the words' place as fractions of the picture, counted from its
        // top left corner.
        Atlas.Add("caption", new SpriteFrame(
            Texture.FromPixels(1, 1, new byte[4]), Rect.Unit, new Vector2(200, 100), Vector4.Zero,
            Rect.Between(Vector2.Zero, new Vector2(0.5f))));
        var sprite = new SceneObject("Button", Root).Add(new Sprite { SpriteName = "caption", Size = new(width, height) });

        // The area is measured from the sprite's centre with y upwards: at 200 by 100 the words
        // span -100 to 0 across and 0 to 50 up. At 400 by 100 the picture keeps its shape, fits as
        // 200 by 100, and gives the same area.
        Assert.Equal(Rect.Between(new(left, bottom), new(right, top)), sprite.WordsArea);
        Assert.True(new SceneObject("Label", Root).Add(new Label { Text = "" }).WordsArea.IsEmpty);
    }

    [Fact]
    public void AnObjectExpectedHasThePicturesOfItsPartsThatAreNotSwitchedOffInTheNextFrameOnly()
    {
        var (shown, switchedOff, page, made) = (Encoded(), Encoded(), Encoded(), Texture.FromPixels(1, 1, new byte[4]));
        Atlas.Add("paged", new SpriteFrame(page, Rect.Unit, new Vector2(40), Vector4.Zero));
        var window = new SceneObject("Window", Root);
        new SceneObject("Shown", window).Add(new Picture { Texture = shown });
        new SceneObject("Framed", window).Add(new Sprite { SpriteName = "paged" });
        new SceneObject("Made", window).Add(new Picture { Texture = made });
        new SceneObject("Blur", window).Add(new BlurPicture());
        var off = new SceneObject("Off", window);
        off.Add(new Picture { Texture = switchedOff });
        off.SetActive(false);
        // The announced object may be inactive itself; only parts switched off beneath it are
        // passed over.
        window.SetActive(false);
        Runtime.Expect(window);
        // Compared as sets, so order does not matter. The sprite counts through its page in the
        // Atlas, and the blur adds no texture.
        Assert.True(new[] { shown, page, made }.ToHashSet().SetEquals(Runtime.Draw().Expected));
        Assert.Empty(Runtime.Draw().Expected);

        static Texture Encoded() => Texture.FromEncoded(1, 1, () => []);
    }

    [Fact]
    public void ALiveBlurIsTakenInTheFirstTwoDrawingsAfterItIsSwitchedOnAndThenAboutFifteenTimesASecond()
    {
        new SceneObject("Beneath", Root).Add(new Picture { Texture = Texture.White });
        var camera = new SceneObject("Camera", Root);
        camera.Add(new BlurCamera());
        // One second of drawings. At about fifteen blurs a second every third drawing takes one,
        // and the extra one at the start accounts for the range of 15 to 17.
        int[] taken = Blurs(drawings: 45);
        Assert.Equal([0, 1], taken[..2]);
        Assert.InRange(taken.Length, 15, 17);
        // The gap is 1 between the first two and at most 3 drawings, a fifteenth of a second,
        // after that.
        Assert.All(taken.Zip(taken.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 1, 3));

        camera.SetActive(false);
        // The step lets the engine run a frame with the camera off before it is switched on again;
        // the two blurs at the start then come anew.
        Runtime.Step(Frame);
        camera.SetActive(true);
        Assert.Equal([0, 1], Blurs(drawings: 2));

        // Which of that many drawings, 45 a second, blur what lies beneath.
        static int[] Blurs(int drawings) => [.. Enumerable.Range(0, drawings).Where(_ =>
        {
            Runtime.Step(1f / 45);
            return Runtime.Draw().Batches.ToArray().Any(batch => batch.Texture is null);
        })];
    }

    [Fact]
    public void ASkeletonPlaysItsQueueAndIgnoresWhatItLacks()
    {
        var skeleton = Root.Add(Puppet());
        skeleton.Play("Hit_01", loop: false);
        skeleton.Queue("Idle_01", loop: true);
        // An unknown name returns false and leaves both the playing animation and the queued one
        // as they were.
        Assert.False(skeleton.Play("Nothing", loop: false));
        Run(0.2f);
        Assert.Equal("Hit_01", skeleton.Animation);
        // Now 0.4 seconds in, past the 0.3 of Hit_01, so the queued animation has taken over with
        // its own loop setting.
        Run(0.2f);
        Assert.Equal(("Idle_01", true), (skeleton.Animation, skeleton.IsLooping));
    }

    [Fact]
    public void EachSparkLivesItsOwnLifeWhateverDiesBeforeIt()
    {
        Emitter Burst(int count, float life) => new() { Sprites = ["box"], Burst = count, Life = new(life) };
        var sparks = Root.Add(new Particles { Emitters = [Burst(3, 0.3f), Burst(2, 1), Burst(4, 0.6f)] });
        int Drawn() => Runtime.Draw().Vertices.Length;
        Run();
        // After one frame all 3 + 2 + 4 sparks are alive, which gives the vertices of one spark
        // without assuming their number.
        int each = Drawn() / 9;
        Run(0.4f);
        int afterFirst = Drawn();
        Run(0.3f);
        // After about 0.4 seconds the three of 0.3 are gone and 6 remain; after 0.7 the four of
        // 0.6 are gone too and 2 remain. The longest-lived come from the middle emitter, so sparks
        // die on both sides of them.
        Assert.Equal((6 * each, 2 * each, true), (afterFirst, Drawn(), sparks.IsPlaying));
        Run(0.4f);
        Assert.False(sparks.IsPlaying);
    }

    [Fact]
    public void AFrameOfNothingButAnimationAllocatesNothing()
    {
        Box("Window").Add(new TweenAlpha { Style = TweenStyle.PingPong });
        new SceneObject("Text", Root).Add(new Label { Text = "Lantern 燈", Outline = 2 });
        var list = new SceneObject("List", Root).Add(new Panel { ClipSize = new Vector2(80) });
        Box("Row", parent: list.Object.Add<ScrollView>().Object);
        Root.Add(Puppet());
        Root.Add(new Particles { Loop = true, Emitters = [new Emitter { Sprites = ["box"], Rate = 30 }] });
        long Allocated()
        {
            // Counts this thread alone, so the work of other threads does not disturb the figure.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 100; i++)
            {
                Run();
                Runtime.Draw();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first hundred frames fill caches and grow buffers, and their allocations are
        // ignored; the second hundred must allocate not a single byte.
        Allocated();
        Assert.Equal(0, Allocated());
        Assert.Empty(Logged);
    }

    /// <summary>
    /// A figure of one bone and one piece. Both animations turn the bone from 0 to 10 in 0.3
    /// seconds and differ only in length, 1 second for Idle_01 and 0.3 for Hit_01.
    /// </summary>
    private static Skeleton Puppet()
    {
        BoneTrack[] nod = [new(0, BoneChannel.Rotate, [new(0, 0), new(0.3f, 10)])];
        var figure = new Figure(1, [new Bone("root", -1, default, new(5, 1), default, default, false)],
            [new Piece(0, new Rect(0, 0, 50, 50), 0, Rect.Unit, false)],
            new() { ["Idle_01"] = new(1, nod), ["Hit_01"] = new(0.3f, nod) });
        return new Skeleton(figure, [Texture.White]);
    }
}
