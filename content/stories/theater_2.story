# The Hole in the Doughnut

@stage theater_bakery
@music DollBG
> The Tumblehill Puppet Theatre presents: a tale from the bakery.
    데굴언덕 인형 극장, 빵집 이야기.
    ころころ丘人形劇場、パン屋さんのお話。
    El Teatro de Títeres presenta: un cuento de la panadería.
puppet-leo sad: I am the Doughnut. I feel as if something is missing.
    나는 도넛. 뭔가 빠진 기분이야.
    おれはドーナツ。何か足りない気がする。
    Soy la Rosquilla. Siento que me falta algo.
puppet-eater: I am the Mouse. I know nothing about it.
    나는 생쥐. 난 아무것도 몰라.
    ぼくはネズミ。何も知らないよ。
    Soy el Ratón. Yo no sé nada.
puppet-leo: The Bun has a middle. The Tart has a middle. Why not me?
    단팥빵도 타르트도 가운데가 있는데. 왜 나만 없지?
    あんパンにもタルトにも真ん中がある。なぜおれだけ？
    El Bollo tiene centro. La Tarta también. ¿Por qué yo no?
puppet-eater surprised: Hold still. I can see the sunrise through you.
    가만있어 봐. 너를 통해 해돋이가 보여.
    動かないで。きみの向こうに朝日が見える。
    No te muevas. Veo el amanecer a través de ti.
puppet-leo surprised: Then it's not a hole. It's a window!
    그럼 구멍이 아니네. 창문이잖아!
    じゃあ穴じゃない。窓なんだ！
    Entonces no es un agujero. ¡Es una ventana!
puppet-eater happy: Would you like a door as well?
    문도 하나 내 줄까?
    ドアもつけてあげようか？
    ¿Quieres también una puerta?
puppet-leo cross: That's not in the script. Eater, let go of the puppet.
    그건 대본에 없어. 이터, 인형 물지 마.
    台本にないぞ。イーター、人形をかじるな。
    Eso no está en el guion. Eater, suelta el títere.

@show theater_bakery
> What you lack may be where the light gets through. The end.
    빈 곳은 햇살이 드나드는 자리랍니다. 끝.
    足りない所は、朝日の通り道なのです。おしまい。
    Por lo que te falta puede asomarse el sol. Fin.
