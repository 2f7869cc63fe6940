# The Village Chat

@chat
@music StoryCalm
hi: I added 1000 to the village chat! Everybody say hi!
    1000 님을 마을 단체방에 초대했어요! 다들 하이 하세요!
    1000を村のチャットに入れたよ！みんな、ハイって言って！
    ¡He añadido a 1000 al chat del pueblo! ¡Decid hola!
leo: hi
    하이
    ハイ
    hi
hi: Yes?
    네?
    なあに？
    ¿Sí?
leo: every time
    매번 이러네
    毎回これだ
    siempre igual
sol: Welcome! We use this for emergencies only.
    환영해! 여긴 급한 일에만 쓰는 방이야.
    ようこそ！ここは緊急連絡専用だよ。
    ¡Hola! Esto lo usamos solo para emergencias.
eater: is it lunch
    점심 아직이야
    おひる まだ
    ya es la comida
sol: It's ten past eight.
    지금 여덟 시 십 분이야.
    八時十分だよ。
    Son las ocho y diez.
eater: emergency
    급한 일이네
    きんきゅうじたい
    emergencia
william: Dear Sir or Madam, I trust this finds you well.
    삼가 아룁니다. 그간 평안하셨는지요.
    拝啓　皆様にはご清祥のことと存じます。
    Muy señores míos: espero que se encuentren bien.
william: Kindly stop making my telephone jump. Yours faithfully, William.
    제 전화기를 그만 떨게 해 주십시오. 윌리엄 올림.
    電話を震わせるのはお控え願いたい。敬具　ウィリアム
    Ruego dejen de hacer saltar mi teléfono. Atentamente, William.
hi: That's our doll-maker! You don't have to sign them, Mr William!
    인형 장인 할아버지예요! 서명은 안 하셔도 돼요!
    人形職人さんだよ！署名はいらないよ、ウィリアムさん！
    ¡Es quien hace las muñecas! ¡No hace falta firmar, don William!
william: Noted. Yours faithfully, William.
    알겠습니다. 윌리엄 올림.
    承知した。敬具　ウィリアム
    Tomo nota. Atentamente, William.
hi: REAL emergency now. My cap is gone!!
    진짜 급한 일이에요. 제 모자가 없어졌어요!!
    本当の緊急事態！帽子がない！！
    Ahora una emergencia DE VERDAD. ¡¡No está mi gorra!!
vadivoru: Caps migrate south at this time of year. It is well known.
    모자는 이맘때 남쪽으로 이동하지. 상식일세.
    帽子はこの季節、南へ渡る。常識である。
    Las gorras migran al sur en esta época. Es bien sabido.
mochi: jjjjjjjjkkkkk;;;;
    ㅓㅓㅓㅓㅓㅏㅏㅏ;;;;
    っっっっkkkk;;;;
    jjjjjjjjkkkkkññññ
you: The cat has a phone?
    고양이도 전화기가 있어?
    猫も電話を持ってるの？
    ¿La gata tiene teléfono?
leo: she has my old one. she likes that it's warm
    내 옛날 거야. 따뜻해서 좋대
    おれのお古。あったかいのが好きなんだ
    tiene el mío viejo. le gusta porque está calentito

@photo postcat
mochi: pppppp
    ㅔㅔㅔㅔㅔ
    pppppp
    pppppp
hi: MY CAP! Why does it look better on her?!
    제 모자! 왜 저보다 잘 어울리는 거죠?!
    わたしの帽子！なんでそっちのほうが似合うの！？
    ¡MI GORRA! ¡¿Por qué le queda mejor a ella?!
sol: 1000, you live with her. What do we do?
    1000, 네가 같이 살잖아. 어떡하지?
    1000、同居人でしょ。どうする？
    1000, tú vives con ella. ¿Qué hacemos?

@choice
* Offer her a sardine.
    정어리로 협상하자.
    イワシで交渉しよう。
    Ofrezcámosle una sardina.
mochi: 3
    3
    3
    3
leo: she's good. pay her
    협상 잘하네. 그냥 줘
    やり手だな。払おう
    sabe negociar. págale

* Let her do the post today.
    오늘 배달은 모찌에게 맡기자.
    今日の配達はモチに任せよう。
    Que reparta ella hoy.
william: A cat is sitting on my newspaper. It has never come so early.
    고양이가 신문 위에 앉아 있습니다. 이렇게 일찍 온 건 처음입니다.
    猫が新聞に座っている。こんなに早く届いたのは初めてだ。
    Hay una gata sobre mi periódico. Nunca llegó tan temprano.

@merge
hi: Got it back! It's full of fur. Very cosy actually.
    돌려받았어요! 털투성이예요. 은근히 포근하네요.
    返ってきた！毛だらけ。意外とあったかい。
    ¡La recuperé! Está llena de pelo. Muy calentita, la verdad.
sol: While you're all here: we grew a Daisy! And the cherry trees are out!
    다 모인 김에, 데이지가 피었어! 벚꽃도 활짝 폈고!
    ついでに報告。デイジーが咲いたよ！桜も満開！
    Ya que estáis: ¡tenemos una Margarita! ¡Y los cerezos están en flor!
sol: Picnic on Sunday? We can talk about the Moonflower.
    일요일에 소풍 어때? 달맞이꽃 이야기도 하고.
    日曜にお花見しない？ツキミソウの相談もしたいし。
    ¿Pícnic el domingo? Así hablamos de la Flor de Luna.
eater: i am already there
    나 벌써 와 있어
    もう ついてる
    yo ya estoy allí
leo: i'll bring pie. william, you in?
    파이 가져갈게. 윌리엄 할아버지도 오시죠?
    パイ持ってく。ウィリアムさんも来る？
    llevo tarta. william, ¿te apuntas?
william: The Moonflower, you say.
    달맞이꽃이라 했습니까.
    ツキミソウ、か。
    La Flor de Luna, dice usted.
william: I shall see.
    생각해 보겠습니다.
    考えておこう。
    Ya veremos.
hi: ...He didn't sign it.
    ...서명을 안 하셨어요.
    …署名がない。
    ...No lo ha firmado.
