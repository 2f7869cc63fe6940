# The Case of the Missing Buns

@scene bakery
@music StoryCalm
> Gardening is hungry work. You follow your nose down the hill.
    정원 일은 배가 고프다. 냄새를 따라 언덕을 내려갔다.
    庭仕事はおなかがすく。いい匂いをたどって丘を下りた。
    La jardinería da hambre. Sigues a tu nariz colina abajo.
@sound StoryDoorbell
leo happy: Hey, the new gardener! I'm Leo. Mind the beam. I never do.
    오, 새 정원사! 난 레오야. 들보 조심해. 난 맨날 박지만.
    やあ、新しい庭師さん！レオだ。梁に注意。おれは毎日ぶつける。
    ¡Hola, 1000! Soy Leo. Ojo con la viga. Yo nunca la veo.

@recall ep1_1 1
leo: How's little {0}? News travels fast here.
    {0}, 잘 크고 있어? 여긴 소문이 빠르거든.
    {0}は元気？ここはうわさが早くてね。
    ¿Qué tal {0}? Aquí las noticias vuelan.
leo: I baked you twelve welcome buns. They're right over...
    환영 빵을 열두 개 구웠어. 바로 저기에...
    歓迎のパンを十二個焼いたんだ。ほら、そこに…
    Te hice doce bollos de bienvenida. Están justo...
@music StoryMystery
@sound StorySurprise
leo surprised: Huh. I baked you a plate.
    어라. 접시를 구웠나 보네.
    あれ。皿を焼いたんだっけ。
    Vaya. Te hice un plato.

@shake
vadivoru cross: A crime! Nobody leave! Detective Vadivoru is on the case!
    범죄로군! 아무도 나가지 말게! 명탐정 바디보루가 맡겠네!
    事件である！全員動くな！名探偵の出番だ！
    ¡Un crimen! ¡Que nadie salga! ¡El detective Vadivoru investiga!
vadivoru proud: The thief is tall, smells of butter, and has flour on his hands.
    범인은 키가 크고, 버터 냄새가 나며, 손에 밀가루가 묻었네.
    犯人は長身で、バターの香りがし、手に粉がついておる。
    El ladrón es alto, huele a mantequilla y tiene harina en las manos.
leo sad: Oh no. It's me.
    이런. 나잖아.
    なんてこった。おれだ。
    Oh, no. Soy yo.
you: Let's look around before anyone confesses.
    자백하기 전에 좀 둘러보자.
    自白の前に、少し調べようよ。
    Miremos un poco antes de que nadie confiese.
leo: Good idea. Where do we start?
    좋은 생각이야. 어디부터 볼까?
    いいね。どこから始める？
    Buena idea. ¿Por dónde empezamos?

@choice
* Follow the crumbs.
    부스러기를 따라가자.
    パンくずをたどろう。
    Sigamos las migas.
> The trail goes round the counter twice, rests, and goes on.
    흔적은 계산대를 두 바퀴 돌고, 잠깐 쉬었다가, 다시 이어졌다.
    跡はカウンターを二周し、ひと休みして、また続く。
    El rastro rodea dos veces el mostrador, descansa y sigue.
vadivoru shy: Some of the evidence is missing. It was delicious.
    증거 일부가 사라졌네. 맛있더군.
    証拠の一部が消えた。美味であった。
    Falta parte de las pruebas. Estaban deliciosas.

* Ask the cat.
    고양이에게 물어보자.
    猫に聞いてみよう。
    Preguntemos a la gata.
@sound StoryMeow
mochi cross: Mrrrow.
    므냐아옹.
    んなーお。
    Mrrriau.
leo: She says somebody's in her basket, and she wants a lawyer.
    누가 자기 바구니에 들어가 있대. 변호사를 불러 달래.
    かごを誰かに取られた、弁護士を呼べ、だって。
    Dice que hay alguien en su cesta y que quiere un abogado.

@merge
> In the corner, the big bread basket is snoring.
    구석에서 커다란 빵 바구니가 코를 골고 있다.
    すみっこで、大きなパンかごがいびきをかいている。
    En el rincón, la cesta grande del pan está roncando.

@show bun_thief
> Inside is a child in a cat hood, tucked in among the loaves.
    안에는 고양이 후드를 쓴 아이가 빵 사이에 파묻혀 있었다.
    中には猫フードの子が、パンにうもれて眠っていた。
    Dentro, una criatura con capucha de gato duerme entre los panes.
eater: Mmm... five more minutes... five more buns...
    음냐... 오 분만 더... 다섯 개만 더...
    むにゃ…あと五分…あと五個…
    Mmm... cinco minutos más... cinco bollos más...

@hide
@music StoryCalm
leo happy: Morning, Eater. Seen twelve buns?
    안녕, 이터. 빵 열두 개 못 봤어?
    おはよう、イーター。パンを十二個見なかった？
    Buenos días, Eater. ¿Has visto doce bollos?
eater: Briefly.
    잠깐 봤어.
    ちょっとだけ見た。
    Un momentito.
eater shy: They looked cold. So I put them somewhere warm.
    추워 보였어. 그래서 따뜻한 데 넣어 줬어.
    寒そうだったから、あったかい所に入れたの。
    Tenían frío. Así que los guardé en un sitio calentito.
> Eater pats the warm place.
    이터가 그 따뜻한 곳을 톡톡 두드렸다.
    イーターは、そのあったかい所をぽんとたたいた。
    Eater se da unas palmaditas en el sitio calentito.
leo: They were for 1000, you know. To say welcome.
    그거 1000 주려던 거야. 환영한다고.
    あれは1000の歓迎用だったんだぞ。
    Eran para 1000, ¿sabes? De bienvenida.
eater sad: Oh. I ate a welcome.
    아. 환영을 먹어 버렸네.
    あ。歓迎、食べちゃった。
    Oh. Me comí una bienvenida.
> After a long search in the hood, out comes one last, flat bun.
    후드 속을 한참 뒤지자 납작해진 마지막 빵이 나왔다.
    フードを長いこと探ると、ぺちゃんこのパンがひとつ出てきた。
    Tras mucho buscar en la capucha, sale un último bollo aplastado.
eater: My emergency bun. You have it. Quick, before I think.
    내 비상 빵이야. 가져. 빨리, 마음 바뀌기 전에.
    非常用のパン。あげる。早く、気が変わる前に。
    Mi bollo de emergencia. Toma. Rápido, antes de que lo piense.
you: Let's go halves.
    반씩 나눠 먹자.
    半分こしよう。
    Vamos a medias.
eater surprised: You can do that with food?
    음식으로 그런 것도 할 수 있어?
    食べ物って、そんなことできるの？
    ¿Eso se puede hacer con la comida?
eater happy: It's smaller... but it tastes bigger. Weird.
    작아졌는데... 맛은 더 커졌어. 이상해.
    小さいのに…味は大きい。ふしぎ。
    Es más pequeño... pero sabe más grande. Qué raro.
vadivoru proud: Another case solved by me.
    이 몸이 또 한 건 해결했군.
    またも吾輩が解決してしまった。
    Otro caso resuelto por mí.
leo happy: I'll put in another dozen. Make that two.
    한 판 더 구울게. 아니, 두 판.
    もう一ダース焼くよ。いや、二ダース。
    Hornearé otra docena. Mejor dos.
