/*
 * Holds the stops for the daily, story and gallery modes, each run by Visit in its own game. Where
 * a screen needs long progress or more coins, they write it straight into the profile or manager,
 * then go on by clicking.
 */
namespace Jigsaw.Tools.Shots;

internal sealed partial class Tour
{
    private void Daily()
    {
        // Marks 12 April to 13 June as won, the end date being excluded. May is thus complete,
        // while the 16th, played next, is still open.
        for (var day = new DateTime(2026, 4, 12); day < new DateTime(2026, 6, 14); day = day.AddDays(1))
            DailyChallengeProfileData.Ins.SetIsWon(day);
        game.Click("Daily").Click("16").Click(Calendar.Ins._btnPlay);
        PlaceShare(0.55f);
        game.GoHome();
        Shoot("calendar");
        game.Click(Calendar.Ins.dailyTrophyController._btnBack);
        Shoot("finished-month");
        game.Click(DailyChallengeManager.instance._btnTrophies);
        Shoot("trophies");
    }

    private void Stories()
    {
        game.Click("Stories");
        Shoot("books", after: 2);
        game.Click(On<_JourneyCell>());
        Shoot("locked-book", after: 6);
        var book = On<_JourneyDetail>();
        game.Click(book.btnUnlocked);
        Shoot("too-few-gems");
        // Added only after the too-few-gems picture, because the same button must then lead to the
        // purchase dialog.
        UserProfileData.Ins.AddCoin(135);
        game.Run(3).Click(book.btnUnlocked);
        Shoot("buy-book");
        game.Click(On<ConfirmationBuyingDialog>().btnConfirm).Click(book.btnPlay).Solve().ClaimReward();
        WaitForToasts();
        Shoot("story-result");
        game.GoHome();
        Shoot("open-book");
        JourneyManager.instance.UpdateCompleteJourney(book._journeyData.GetNumFrame() - 1);
        game.Wheel(Display.Size / 2, -40);
        Shoot("the-end");
    }

    private void Gallery()
    {
        game.Click("Gallery");
        Shoot("gallery");
        game.Click(On<_CategoryBtn>().btnCategory).Run(3).Click(On<_galleryBtn>()).Solve().ClaimReward();
        WaitForToasts();
        Shoot("gallery-result");
        // Waits until the finished board is gone, or PlaceShare would count its pieces.
        game.Click(On<WinningDialog2>().cell1!).RunUntil(() => !game.Board._isEndGame);
        PlaceShare(0.4f);
        game.GoHome();
        Shoot("category", after: 2);
    }
}
