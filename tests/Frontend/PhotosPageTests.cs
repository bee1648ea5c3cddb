/*
 * Checks the in-game photo album against a real temporary folder: order, paging, deletion behind
 * the grown-up gate, an empty album and an unreadable file. WritePng and Chunk build one-colour
 * PNG files by hand, so the colour of the shown texture tells which photo is on the page. The
 * engine is pointed at the folder before the page is opened. Each test removes its folder in a
 * finally block, so a failed assertion does not leave it behind.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using SunnyPark.Game.Frontend;
using SunnyPark.Platform.Rendering;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Frontend;

[Collection(GameSingletons.Name)]
public class PhotosPageTests
{
    [Fact]
    public void The_album_flips_through_the_newest_photos_and_deletes_one_only_past_the_grown_up_gate()
    {
        var album = Directory.CreateTempSubdirectory("sunnypark-album-");
        try
        {
            // The file names carry the time, and the photos are written oldest first: red, green,
            // blue. The page must show them the other way round. The green one has an alpha
            // channel, so both pixel layouts get read.
            WritePng(Path.Combine(album.FullName, "2026-12-30 10-00-00.png"), 1280, 8, new Color(200, 0, 0), alpha: false);
            WritePng(Path.Combine(album.FullName, "2026-12-31 09-00-00.png"), 1280, 8, new Color(0, 200, 0), alpha: true);
            var newest = Path.Combine(album.FullName, "2026-12-31 10-00-00.png");
            WritePng(newest, 1280, 8, new Color(0, 0, 200), alpha: false);
            var engine = GameRun.Start("MainMenu");
            engine.Photos.Folder = album.FullName;
            engine.Frames(1);

            engine.Press("PhotosButton");
            var page = engine.The<PhotosPageScript>();
            Assert.True(page.Page.ActiveSelf);
            Assert.Equal("1 / 3", page.CountText.Text);
            var shown = page.Picture.Texture!;
            // A photo of 1280 by 8 is shown at half its size in each direction.
            Assert.Equal((640, 4), (shown.Width, shown.Height));
            Assert.Equal(new Color(0, 0, 200), shown.GetPixel(320, 2));
            engine.Press("NextPhotoButton");
            Assert.Equal(new Color(0, 200, 0), page.Picture.Texture!.GetPixel(10, 3));
            engine.Press("PreviousPhotoButton");
            // From photo 2 the first press goes to photo 1, and the second wraps round to photo 3,
            // the oldest and red.
            engine.Press("PreviousPhotoButton");
            Assert.Equal("3 / 3", page.CountText.Text);
            Assert.Equal(new Color(200, 0, 0), page.Picture.Texture!.GetPixel(639, 0));

            // Wraps forward from photo 3 to photo 1, so the newest is the one to be deleted.
            engine.Press("NextPhotoButton");
            engine.Press("DeletePhotoButton");
            // An answer that is off by one must keep the file and leave the gate open, since the
            // right answer follows without another press on the delete button.
            engine.AnswerGrownUpGate(offBy: 1);
            Assert.True(File.Exists(newest));
            engine.AnswerGrownUpGate();
            Assert.False(File.Exists(newest));
            Assert.Equal("1 / 2", page.CountText.Text);
            // What was the second photo, the green one, has moved up into the first place.
            Assert.Equal(new Color(0, 200, 0), page.Picture.Texture!.GetPixel(0, 0));

            engine.Press("PhotosBackButton");
            Assert.False(page.Page.ActiveSelf);
            Assert.Equal(0, engine.Exceptions());
        }
        finally
        {
            album.Delete(recursive: true);
        }
    }

    [Fact]
    public void An_empty_album_says_so_and_a_broken_file_shows_no_picture()
    {
        var album = Directory.CreateTempSubdirectory("sunnypark-album-");
        try
        {
            var engine = GameRun.Start("MainMenu");
            engine.Photos.Folder = album.FullName;
            engine.Frames(1);
            engine.Press("PhotosButton");
            var page = engine.The<PhotosPageScript>();
            Assert.Equal("No photos yet", page.CountText.Text);
            Assert.False(page.DeleteButton.ActiveSelf || page.NextButton.ActiveSelf);
            // The page is closed before the file is added and opened again after it, so the count
            // below shows that opening looks at the folder anew.
            engine.Press("PhotosBackButton");

            File.WriteAllText(Path.Combine(album.FullName, "2026-12-31 10-00-00.png"), "not a picture");
            engine.Press("PhotosButton");
            // A file that can't be decoded still counts as a photo; it only has no texture, and
            // raises no exception.
            Assert.Equal("1 / 1", page.CountText.Text);
            Assert.Null(page.Picture.Texture);
            Assert.Equal(0, engine.Exceptions());
        }
        finally
        {
            album.Delete(recursive: true);
        }
    }

    // Rows alternate between no filter and the "up" filter, as a writer may choose either.
    private static void WritePng(string file, int width, int height, Color color, bool alpha)
    {
        int channels = alpha ? 4 : 3;
        var raw = new MemoryStream();
        var previous = new byte[width * channels];
        for (int y = 0; y < height; y++)
        {
            var row = new byte[width * channels];
            for (int x = 0; x < width; x++)
            {
                row[x * channels] = color.R;
                row[x * channels + 1] = color.G;
                row[x * channels + 2] = color.B;
                if (alpha) row[x * channels + 3] = 255;
            }
            bool up = y % 2 == 1;
            // Every row starts with its filter byte, 0 for none and 2 for up. An opaque photo thus
            // packs 8 rows of 1 + 1280 * 3 bytes, 30728 in all.
            raw.WriteByte(up ? (byte)2 : (byte)0);
            // The up filter stores the difference from the byte above, modulo 256, which the cast
            // provides. As the rows are alike, odd rows become zeros: 200 - 200 = 0.
            for (int i = 0; i < row.Length; i++) raw.WriteByte(up ? (byte)(row[i] - previous[i]) : row[i]);
            previous = row;
        }
        var packed = new MemoryStream();
        // Disposing the stream writes out the last of the compressed data, so it has to happen
        // before packed is read for the IDAT chunk.
        using (var z = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true)) z.Write(raw.ToArray());
        using var output = File.Create(file);
        output.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // Eight bits per channel, then colour type 6 for RGBA or 2 for RGB. The last three bytes
        // stay zero: standard compression, standard filtering, no interlacing.
        header[8] = 8;
        header[9] = alpha ? (byte)6 : (byte)2;
        Chunk(output, "IHDR", header);
        Chunk(output, "IDAT", packed.ToArray());
        Chunk(output, "IEND", []);
    }

    // The reader does not check sums, so none are written.
    private static void Chunk(Stream output, string type, byte[] body)
    {
        // The length is big-endian and counts the body alone, without the type or the four
        // checksum bytes.
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, body.Length);
        output.Write(length);
        output.Write(System.Text.Encoding.ASCII.GetBytes(type));
        output.Write(body);
        // Zeros hold the place of the checksum, so that the next chunk starts where a reader looks
        // for it.
        output.Write(new byte[4]);
    }
}
