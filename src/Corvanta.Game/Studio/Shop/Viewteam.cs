/*
 * Lists the teams and shows the details of the one that is clicked. OnStart makes a row for each
 * entry of teamlist and gives it the entry's index. A click on the row goes through the static
 * instance to OpenTeamWindows, which uses that index to look the team up again, so the order of
 * teamlist must not change once the rows exist.
 */
namespace Corvanta;

/// <summary>The shop-page template's list of teams, with a window for one of them.</summary>
public class Viewteam : Component
{
    public static Viewteam instance = null!;

    public Transform spawnteamPos = null!;
    public InfosAndAddEventTeamClick rowPrefab = null!;
    public List<Teams> teamlist = [];
    public SceneObject windows_team = null!;
    public Image flagteam = null!;
    public Label Memberstext = null!;
    public Label titletext = null!;
    public Label slogantext = null!;
    public Label pointstext = null!;
    public Label typetext = null!;
    public Label countrytext = null!;
    public Animator? anim;

    public void OpenTeamWindows(int idproduct)
    {
        // The lookup comes first, so an index outside the list throws before the window is
        // switched on.
        var team = teamlist[idproduct];
        windows_team.SetActive(true);
        (flagteam.Sprite, flagteam.IsIcon) = (team.flagteam, true);
        (Memberstext.Text, titletext.Text, pointstext.Text) = (team.membersteam, team.titleteam, team.pointsteam);
        (slogantext.Text, countrytext.Text) = (team.sloganteam, team.countryteam);
        // The match is exact and case-sensitive: "close" gives CLOSED, while "Close" or an empty
        // text gives OPEN.
        typetext.Text = team.typeteam == "close" ? "<color=#ff0000ff>CLOSED</color>" : "<color=#00ff00ff>OPEN</color>";
    }

    public void CloseTeamWindows()
    {
        GlobalAudio.instance.PlayCloseWindow();
        windows_team.SetActive(false);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        foreach (var (index, team) in teamlist.Index())
        {
            var row = rowPrefab.Instantiate(spawnteamPos);
            row.Init(index);
            (row.NameTeam.Text, row.MembersTeam.Text, row.PointsTeam.Text) = (team.titleteam, team.membersteam, team.pointsteam);
            row.FlagTeam.Sprite = team.flagteam;
        }
    }
}

/// <summary>One row of the team page.</summary>
public class InfosAndAddEventTeamClick : Component
{
    public Button onclick = null!;
    public Label NameTeam = null!;
    public Label MembersTeam = null!;
    public Label PointsTeam = null!;
    public Image FlagTeam = null!;
    public int idTeam;

    /// <summary>
    /// Adds a handler without removing an earlier one, so it is to run once per row, or a single
    /// click would open the window more than once.
    /// </summary>
    public void Init(int idteam)
    {
        idTeam = idteam;
        onclick.Clicked += TaskOnClick;
    }

    public void TaskOnClick()
    {
        GlobalAudio.instance.PlayOpenWindow();
        Viewteam.instance.OpenTeamWindows(idTeam);
    }
}
