/// <summary>Kind sets shared by placement, fusion, blasts and zombies.</summary>
public static class TypeMgr
{
    public static bool IsPotatoMine(int theSeedType) => theSeedType is 4 or 1007 or 1009 or 1010 or 1015;

    public static bool IsTallNut(int theSeedType) =>
        theSeedType is 903 or 1027 or 1028 or 1039 or 1073 or 1101 or 1103 or 1113 or 1115;

    public static bool IsNut(int theSeedType) =>
        IsTallNut(theSeedType) || theSeedType is 3 or 255 or 905 or 1003 or 1004 or 1006 or 1010 or 1012 or 1013 or 1021 or 1029;

    public static bool IsCaltrop(int theSeedType) =>
        theSeedType is 17 or 906 or 1060 or 1061 or 1062 or 1063 or 1064 or 1074 or 1075;

    public static bool IsTangkelp(int theSeedType) => theSeedType is 15 or 1049 or 1050 or 1051 or 1056 or 1066;
}
