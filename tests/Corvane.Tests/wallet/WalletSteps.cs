/*
 * Supplies the wallet's tests with pictures to upload and with shared form steps. The steps are
 * extension members of Game, so tests call them like its own methods.
 */
using Corvane.Look;

namespace Corvane.Tests;

/// <summary>The steps that the wallet's tests share.</summary>
static class WalletSteps
{
    /// <summary>A made-up identity card, as large as a phone's photograph of one.</summary>
    public static Sprite Specimen(string title, int tint) => new(1600, 1000, (sketch, area) =>
    {
        sketch.Fill(Shape.Round(area), Brush.Linear(Theme.Card, Color.Hex(tint), 150));
        sketch.Text(title, new Vector2(100, 150), new TextStyle(96, Theme.Ink, Weight.Bold), Align.Start);
        sketch.Fill(Shape.Round(new Rect(100, 320, 440, 560), 30), Theme.Ink.Faded(0.15f));
        sketch.Glyph(Theme.IconFamily, (int)Glyph.User, new Vector2(320, 600), 320, Theme.Ink.Faded(0.5f));
        // The bars stand for lines of print, each 130 narrower than the last: 840, 710, 580 and
        // 450 wide.
        for (var line = 0; line < 4; line++)
            sketch.Fill(Shape.Round(new Rect(640, 350 + line * 145, 840 - line * 130, 60), 30), Theme.Ink.Faded(0.25f));
    });

    extension(Game game)
    {
        // Only fills the fields; the caller submits, so that a test can choose between the button
        // and the Enter key.
        public void FillBankForm(string bank, string ifsc, string holder, string number, string confirmation)
        {
            game.Type("Bank name", bank);
            game.Type("IFSC code", ifsc);
            game.Type("Account holder's name", holder);
            game.Type("Account number", number);
            game.Type("Confirm account number", confirmation);
        }

        public void PickPicture(string slot, string file = "scan.png", Sprite? picture = null)
        {
            picture ??= new Sprite(8, 8, (sketch, area) => sketch.Fill(Shape.Round(area), Theme.Card));
            // The picture must be in the gallery before the slot is tapped. The bytes follow the
            // name: a name ending in .png gets PNG, others such as back.JPG get JPEG.
            game.Device.PutInGallery(file, file.EndsWith(".png") ? picture.EncodePng() : picture.EncodeJpeg(90));
            game.Tap(slot);
        }
    }
}
