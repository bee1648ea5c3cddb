using SunnyPark.Platform;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Tests.Window;

// The interface keeps what stays the same as pictures after its first frames; what the player sees
// must not change by it, and a change must show at once.
[Collection(WindowCollection.Name)]
public class InterfacePictureTests
{
    // The button with its label, its shadow and its border, with room around them.
    private const int Left = 450, Top = 540, Right = 830, Bottom = 700;

    [WindowFact]
    public void A_kept_button_and_label_look_as_first_drawn_and_a_changed_label_shows_its_new_text()
    {
        var drawn = Shoot("Play!", frames: 2, "picture-drawn");
        var kept = Shoot("Play!", frames: 10, "picture-kept");
        var changed = Shoot("Play!", frames: 10, "picture-changed", changeAt: 5);
        var fresh = Shoot("Go!", frames: 2, "picture-fresh");

        // A picture's rounded edges may fall a pixel row apart from the window's own; a picture
        // darkened by its blending or put off by a pixel differs in thousands.
        Assert.True(Differing(drawn, kept) < 1500, $"pixels that changed once kept: {Differing(drawn, kept)}");
        Assert.True(Differing(changed, fresh) < 1500, $"pixels unlike the new text: {Differing(changed, fresh)}");
        Assert.True(Differing(kept, fresh) > 3000, $"the two texts differ in {Differing(kept, fresh)} pixels only");
    }

    private static TestPicture Shoot(string text, int frames, string name, int changeAt = 0) =>
        WindowRun.Shoot(engine =>
        {
            WindowTestScene.Build(engine);
            var label = engine.Objects.FindAll<Label>().Single(l => l.Text == "Play!");
            label.Text = text;
            if (changeAt > 0) label.SceneObject.AddComponent(new TextChange { Label = label, AtFrame = changeAt, Text = "Go!" });
        }, frames: frames, name: name).Picture;

    private static int Differing(TestPicture a, TestPicture b) =>
        a.Count(Left, Top, Right, Bottom, _ => true) - Same(a, b);

    private static int Same(TestPicture a, TestPicture b)
    {
        int same = 0;
        for (int y = Top; y < Bottom; y++)
        {
            for (int x = Left; x < Right; x++)
            {
                var (p, q) = (a.At(x, y), b.At(x, y));
                if (Math.Abs(p.R - q.R) <= 12 && Math.Abs(p.G - q.G) <= 12 && Math.Abs(p.B - q.B) <= 12) same++;
            }
        }
        return same;
    }

    private sealed class TextChange : Behaviour
    {
        public Label Label = null!;
        public int AtFrame;
        public string Text = "";
        private int frame;

        protected override void OnFrame()
        {
            if (++frame == AtFrame) Label.Text = Text;
        }
    }
}
