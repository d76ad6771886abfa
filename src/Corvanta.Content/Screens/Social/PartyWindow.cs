using static Corvanta.Content.SocialWindows;

namespace Corvanta.Content;

/// <summary>The party window, and the frames on the left that keep the other members' vitals in view.</summary>
internal static class PartyWindow
{
    public static void AddTo(Hud hud)
    {
        var party = new UIParty { uiPartyCreate = new UIPartyCreate(), uiPartySetting = new UIPartySetting() };
        var lead = Ui.Button(SocialTexts.MakeLeader, party.OnClickChangeLeader).ForSelected(party);
        var kick = Ui.Button(SocialTexts.Kick, party.OnClickKickFromParty).ForSelected(party);
        var sharing = Ui.Button(SocialTexts.Sharing, party.OnClickSettingParty);
        var members = Ui.Column(
            Ui.Row(Ui.Label(out party.textMemberAmount).Muted().NoWrap(), Ui.Spacer(), lead, kick).MinHeight(Theme.ControlHeight),
            MemberList(party, member => MemberRow(member, Vitals(member, withFigures: true).Width(140)), height: 196),
            Ui.Label(SocialTexts.HowToInvite).Small().Muted().Centered(),
            Ui.Divider(),
            Ui.Row(
                Shares(out party.toggleShareExp, out party.toggleShareItem).Grow(),
                sharing, Ui.DangerButton(SocialTexts.Leave, party.OnClickLeaveParty)));
        party.owningCharacterIsInGroupObjects = [members];
        party.owningCharacterIsLeaderObjects = [lead, sharing];
        party.owningCharacterCanKickObjects = [kick];

        hud.AddWindow(party, Placed(Ui.Window("Party", SocialTexts.Party, party.Hide,
                Invitation(party, HudArt.People, SocialTexts.NoParty,
                    Ui.PrimaryButton(SocialTexts.FormParty, party.OnClickCreateParty)),
                members))
            .Overlay(
                SharesDialog("New party", party.uiPartyCreate, SocialTexts.Create, party.uiPartyCreate.OnClickCreate),
                SharesDialog("Party sharing", party.uiPartySetting, SocialTexts.Save, party.uiPartySetting.OnClickSetting)));
        hud.AddButton(party, HudArt.People, SocialTexts.Party, Key.P);
        hud.Add(Frames(hud));
    }

    private static Node Frames(Hud hud)
    {
        var frames = new UIParty { uiMemberPrefab = ItemViews.Entry<UISocialCharacter>(member => Frame(member, hud)) };
        return Ui.Column().Named("Party frames").Gap(2).Width(180).At(Anchor.UpperLeft, Hud.Edge, 186).PassThrough()
            .Content(out frames.uiMemberContainer).With(frames);
    }

    /// <summary>
    /// A member who has left the game is marked so, and shows no bars: the server no longer knows how he fares. A window opened
    /// over the frames, such as an NPC's, fades out each frame that it covers even in part, so that none shows a torn strip of
    /// itself below the window; the frame stays in its place, so that it comes back where it was.
    /// </summary>
    private static Node Frame(UISocialCharacter member, Hud hud)
    {
        var frame = Ui.Row(ClassIcon(member, 36),
                Ui.Column(NameLine(member).Small(), Vitals(member, withFigures: false), OfflineMark(member)).Gap(1).Grow())
            .Named("Frame").Background(Theme.Panel).Padding(6, Theme.Tight).Gap(6).Opacity(1)
            .ShownWhile(() => member.Data.socialCharacter.id != Hud.Hero?.Id);
        var fade = frame.SceneObject.Get<OpacityGroup>()!;
        return Ui.Stack(frame.EachFrame(() => fade.Alpha = hud.IsUnderWindow(frame.Rect) ? 0 : 1));
    }

    private static Node Vitals(UISocialCharacter member, bool withFigures)
    {
        var vitals = Ui.Column(
            withFigures ? Gauges.WithFigures(out member.uiGageHp, Theme.Health) : Gauges.Plain(out member.uiGageHp, Theme.Health, 9),
            Gauges.Plain(out member.uiGageMp, Theme.Mana, 6)).Named("Vitals").Gap(1);
        member.memberIsOnlineObjects = [vitals];
        return vitals;
    }

    private static Node Shares(out Toggle? experience, out Toggle? items) =>
        Ui.Column(Ui.Toggle(out experience, SocialTexts.ShareExperience), Ui.Toggle(out items, SocialTexts.ShareItems)).Gap(2);

    private static Node SharesDialog(string name, BaseUIPartyShares dialog, Caption action, Action onClick) =>
        Beside(dialog, Ui.Window(name, SocialTexts.Sharing, dialog.Hide,
            Shares(out dialog.toggleShareExp, out dialog.toggleShareItem), Ui.PrimaryButton(action, onClick)));
}
