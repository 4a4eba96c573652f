/*
 * Takes a picture of a single label as the reference, then checks that `References.Compare`
 * returns null for an unchanged picture and a description once the label has moved.
 */
namespace Quorvane.Tests;

public sealed class ReferenceTests
{
    [Fact]
    public void A_label_that_moves_differs_from_its_reference_and_one_that_stays_does_not()
    {
        using var folder = new TemporaryFolder();
        using var game = TestGame.OnEmptyScene();
        var label = Scene.Root.Child("Label");
        label.Size = new(240, 40);
        label.Add(new Label { Text = "12,345", Style = new(28, Colour.White) });
        using (var screen = game.Picture())
            Thumbnail.Of(screen).Write(folder.File("reference.png"));
        // The reference goes through a PNG file and back, so the null result below also shows that
        // nothing is lost on the way.
        var reference = Thumbnail.Read(folder.File("reference.png"))!;

        using (var same = game.Picture())
            Assert.Null(References.Compare(reference, Thumbnail.Of(same), folder.File("same.png")));
        label.LocalPosition = new(0, 16);
        using (var moved = game.Picture())
            Assert.Contains("between (", References.Compare(reference, Thumbnail.Of(moved), folder.File("moved.png")));

        // `Compare` leaves a picture at the path it is given only when it finds a difference.
        Assert.False(File.Exists(folder.File("same.png")));
        Assert.True(File.Exists(folder.File("moved.png")));
    }
}
