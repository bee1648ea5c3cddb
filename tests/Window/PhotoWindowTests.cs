/*
 * Takes a photo in the running park and checks the file it leaves. A nested behaviour presses the
 * photo button from inside the frame loop, and the test compares the saved picture with a
 * screenshot of the same window. A second engine then opens the main menu on the same album folder
 * and checks that the photo is shown there. The temporary folder links the two halves, so it must
 * be set on both engines before their windows run.
 */
using System.Text.RegularExpressions;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Park;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Window;

[Collection(WindowCollection.Name)]
public partial class PhotoWindowTests
{
    /// <summary>
    /// Only the shape is checked, not whether the date exists. The optional group lets a name end
    /// in a space and a number before the extension.
    /// </summary>
    [GeneratedRegex(@"^\d{4}-\d{2}-\d{2} \d{2}-\d{2}-\d{2}( \d+)?\.png$")]
    private static partial Regex DateTimeName();

    private sealed class PressPhotoButton : Behaviour
    {
        private int frames;

        protected override void OnFrame()
        {
            // The equality holds on the third frame only, so the button is pressed once; a
            // "greater or equal" test would press it again on later frames and break the
            // single-file check.
            if (++frames == 3) Engine.Ui.Press("PhotoButton");
        }
    }

    [WindowFact]
    public void The_camera_button_saves_the_3D_view_without_the_interface_under_a_date_and_time_name()
    {
        var album = Directory.CreateTempSubdirectory("sunnypark-photos-");
        try
        {
            var engine = ParkWalk.Open(13, cash: 0);
            Assert.False(engine.The<PhotoButtonScript>().button.ActiveSelf);
            engine.Photos.Folder = album.FullName;
            new SceneObject(engine, "PhotoTaker").AddComponent(new PressPhotoButton());

            // The press falls on frame 3, which leaves the rest of the 30 frames for the photo to
            // be written before the window closes.
            var (_, screen, _) = WindowRun.Shoot(engine, frames: 30, name: "photo-screen");

            var photo = Assert.Single(Directory.GetFiles(album.FullName));
            Assert.Matches(DateTimeName(), Path.GetFileName(photo));
            var picture = TestPicture.Load(photo);
            Assert.Equal((screen.Width, screen.Height), (picture.Width, picture.Height));
            Assert.True(picture.ColourCount() > 300, $"the photo has only {picture.ColourCount()} colours");
            // The pause button's corner and the radar's disc show in the window's picture and not in the photo.
            Assert.True(Count(screen) > 200 && Count(picture) < 20, $"pause button pixels: window {Count(screen)}, photo {Count(picture)}");
            int radar(TestPicture p) => p.Count(60, 140, 230, 310, c => c.G > c.R && c.G > c.B && c.G < 130);
            // Greenery in the 3D view can match the radar's colours too, so the limit is relative:
            // 100 such pixels in the photo demand more than 900 in the window.
            Assert.True(radar(screen) > 4 * radar(picture) + 500, $"radar pixels: window {radar(screen)}, photo {radar(picture)}");
            Assert.Contains(engine.Log.Entries, e => e.Text.StartsWith("photo: saved", StringComparison.Ordinal));
            Assert.Equal(0, engine.Exceptions());

            // The album shows it large on the main menu.
            var menu = GameRun.Start("MainMenu");
            menu.Photos.Folder = album.FullName;
            menu.Frames(1);
            menu.Press("PhotosButton");
            var (_, page, _) = WindowRun.Shoot(menu, frames: 4, name: "photos-page");
            Assert.True(page.Count(300, 200, 980, 520, c => c.G > c.R && c.G > c.B) > 20000, "the album does not show the park's lawn");
            Assert.Equal(0, menu.Exceptions());
        }
        finally
        {
            album.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Measured from the right edge: in a picture 1280 wide the area runs from x 1160 to 1250.
    /// </summary>
    private static int Count(TestPicture picture) =>
        picture.Count(picture.Width - 120, 20, picture.Width - 30, 110, c => c.R > 120 && c.R < 185 && c.G < 140 && c.B > 200);
}
