namespace Gloomreach.Settings;

/// <summary>Draws the installation's A/B test group, once, and reports it.</summary>
public sealed class UserTestGroupInitializer : Component
{
    protected override void OnStart()
    {
        // A saved group that the table does not know is drawn anew, since no run could start with it.
        GameMechanicsSettings groups = SettingsManager.Instance.gameMechanics;
        var saved = (UserTestGroupType)PlayerDataKeeper.userTestGroup;
        if (saved != UserTestGroupType.None && groups.configs.Exists(row => row.groupType == saved))
        {
            return;
        }

        UserTestGroupType group = groups.GetRandomGroup();
        PlayerDataKeeper.userTestGroup = (int)group;
        Log.Info($"Set group to {group}");
        FirebaseController.Instance.SendABGroup(group);
        CommandConsole.InstanceOrNull?.InitializeGroupTestConfigDropDown();
    }
}
