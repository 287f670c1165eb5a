namespace Flintmere.Playtest;

/// <summary>Choosing, carrying and putting down buildings. A template is named by its id or its English name.</summary>
public static class BuildActions
{
    /// <summary>Where a building is aimed from, so that it has to be dragged.</summary>
    private static readonly Vector3 s_asideOfTheSite = new(5, 2, 0);

    extension(GameDriver game)
    {
        /// <summary>The building that is being placed.</summary>
        public IBuilding Carried => M_GameHelper.SGetGroup(M_GameHelper.Group.TEMP).GetInChildren<IBuilding>()
            ?? throw new PlaytestException($"No building is being placed (screen {game.Screen}).");

        public DAT_Building Template(int id) => M_BuildingManager.SGetDatBuilding(id)
            ?? throw new PlaytestException($"There is no template {id} in scene {game.Scene}.");

        public DAT_Building Template(string name)
        {
            var prefab = name.ToLowerInvariant().Replace("'", "").Replace(' ', '-');
            return M_BuildingManager.SGetBuildingsTemplates().data.Find(template => template.m_prefabName == prefab)
                ?? throw new PlaytestException($"There is no template \"{name}\" in scene {game.Scene}.");
        }

        /// <summary>Places the building and waits until it is finished.</summary>
        public IBuilding Build(int id) => game.AwaitFinished(game.Place(id));

        /// <inheritdoc cref="Build(GameDriver, int)"/>
        public IBuilding Build(string name) => game.Build(game.Template(name).m_id);

        public IBuilding Place(string name, Vector3? site = null) => game.Place(game.Template(name).m_id, site);

        /// <summary>Picks the template, drags it to the site or else to the best one, and accepts.</summary>
        public IBuilding Place(int id, Vector3? site = null)
        {
            var template = game.Template(id);
            var target = site ?? new BuildSites(template).Best()
                ?? throw new PlaytestException($"There is no room for {template.m_name}.");
            game.CloseScreens();
            game.LookAt(target + s_asideOfTheSite);
            var building = game.Choose(id);
            game.CarryTo(target);
            game.Accept();
            return M_BuildingManager.SIsBuildingStarted()
                ? throw new PlaytestException(
                    $"{template.m_name} was refused at {building.GetPosition()}, aimed at {target}.")
                : building;
        }

        /// <summary>Picks the template in the build menu; it then waits in the middle of the view.</summary>
        public IBuilding Choose(int id)
        {
            game.CloseScreens();
            game.Click("BuildButton");
            game.Click(game.Find($"id{id}").GetInChildren<Button>()!.Box);
            game.Click("build.build");
            game.Step(2);
            return game.Carried;
        }

        public void CarryTo(Vector3 site)
        {
            var camera = Camera.Main!;
            var grip = new Vector3(0, 0.5f, 0);
            game.Drag(camera.WorldToScreen(game.Carried.GetPosition() + grip), camera.WorldToScreen(site + grip));
            game.Step(2);
            if (!game.CanClick("Accept"))
            {
                game.LookAt(game.Carried.GetPosition());
            }
        }

        public void Accept()
        {
            game.Click("Accept");
            game.Step();
        }

        public IBuilding AwaitFinished(IBuilding building)
        {
            game.PassTimeUntil(() => building.GetState() == BuildingState.READY, building.GetBuildTime() + 30);
            game.Step(2);
            game.CloseScreens();
            return building;
        }

        /// <summary>Clicks the building on the map.</summary>
        public void Open(IBuilding building)
        {
            game.CloseScreens();
            game.LookAt(building.GetPosition());
            game.ClickAt(game.SpotOn(building));
            game.Step();
        }

        /// <summary>A point of the screen where a press lands on the building.</summary>
        public Vector2 SpotOn(IBuilding building)
        {
            var inSight = Enumerable.Range(0, 16)
                .Select(step =>
                    Camera.Main!.WorldToScreen(building.GetPosition() + new Vector3(step % 3 - 1, step / 3f, 0)))
                .Where(screen => Input.HitTest(screen)?.IsUnder(building.Owner) == true)
                .ToList();
            return inSight.Count > 0 ? inSight[0] : throw new PlaytestException($"{building.GetName()} is covered.");
        }

        /// <summary>Skips the years of play that it takes to unlock and afford every template.</summary>
        public void OpenEverything()
        {
            M_BuildingManager.SMarkAllAsAvailable();
            M_GameplayResources.STransact(typeof(GameDriver), 500_000, 500_000, "A head start");
            game.Step();
        }

        /// <summary>Puts the camera over the point at once, in place of scrolling there.</summary>
        public void LookAt(Vector3 point)
        {
            M_EventsManager.SPublishEvent(new EventMoveSmoothCamera(point));
            game.Step();
            var camera = Camera.Main!.Owner;
            camera.Position = point with { Z = camera.Position.Z };
            game.Step();
        }
    }
}
