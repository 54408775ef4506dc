using PlaitQuest.Playtest;

if (args is [Isolated.Switch, var parcelPath])
    return Isolated.Serve(parcelPath);

return 0;
