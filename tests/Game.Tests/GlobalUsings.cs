// Short names for the game's id enums.
global using PlantType = MixData.PlantType;
global using ZombietType = InitZombieList.ZombietType;
global using BulletType = CreateBullet.BulletType;
global using MusicType = GameAPP.MusicType;
